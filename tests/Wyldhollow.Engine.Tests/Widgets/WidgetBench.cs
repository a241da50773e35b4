/*
 * Gives widget tests a 1920 by 1080 window and short ways to build boxes, show them on a canvas in
 * the active scene and send pointer or key input. Show and the input helpers run frames before
 * they return, so a test can assert straight afterwards.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

/// <summary>A run whose window has one pixel for each canvas unit.</summary>
public abstract class WidgetBench() : ManualRun(settings => settings with { DisplaySize = new(1920, 1080) })
{
    // Half of the display size set above, so the two must change together.
    protected static readonly Vector2 Middle = new(960, 540);

    protected static InputQueue Queue => InputQueue.Current;

    protected static SceneObject Boxed(float? width = null, float? height = null) =>
        new SceneObject().With(new Box { Width = width, Height = height });

    protected static SceneObject Filling() => new SceneObject().With(new Box { Anchor = Anchor.Fill });

    protected static Rect RectOf(SceneObject piece) => piece.Get<Box>().WorldRect;

    /// <summary>The largest difference between two colours in any one channel.</summary>
    protected static float Difference(Color a, Color b) =>
        MathF.Max(
            MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)),
            MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));

    protected ScreenCanvas Show(params SceneObject[] pieces)
    {
        SceneDirector.ActiveScene.Add(Boxed().With(new ScreenCanvas(), out var canvas).Containing(pieces));
        Step();
        return canvas;
    }

    protected void Click(Vector2 point) => Drag(point, point);

    // Both positions are queued before a frame runs, so nothing between them is reported. Click is
    // a drag of no length.
    protected void Drag(Vector2 from, Vector2 to)
    {
        Queue.Press(from);
        Queue.MovePointer(to);
        Step(2);
        Queue.Release(to);
        Step();
    }

    protected void Strike(Key key)
    {
        Queue.KeyDown(key);
        Queue.KeyUp(key);
        Step(2);
    }
}
