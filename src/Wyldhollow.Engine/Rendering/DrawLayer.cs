namespace Wyldhollow.Engine.Rendering;

/// <summary>The coarsest sorting of the world, from the back to the front.</summary>
public enum DrawLayer
{
    Background,
    Midground,
    Foreground,
    UI,
}
