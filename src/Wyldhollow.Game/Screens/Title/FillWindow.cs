namespace Wyldhollow.Game.Screens.Title;

/// <summary>Scales a picture until it covers its canvas, whatever the window's shape; the rest is cut off.</summary>
public sealed class FillWindow : Widget
{
    protected override void OnLateUpdate()
    {
        var needed = Display.Size / Owner.Parent!.Scale / new Vector2(Box.Width!.Value, Box.Height!.Value);
        Owner.LocalScale = new Vector2(Math.Max(needed.X, needed.Y));
    }
}
