namespace Wyldhollow.Engine.Input;

/// <summary>The keys that the game answers to; letters are named by their place on a QWERTY keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Digit1,
    Digit2,
    Digit3,
    KeypadPlus,
    KeypadMinus,
    Shift,
    Control,
    Alt,
}
