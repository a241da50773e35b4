namespace Wyldhollow.Engine.Input;

/// <summary>A mouse button. The left one is the finger.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
