/*
 * Checks how a live renderer spreads the first drawing of canvases over frames while the world is
 * covered. The constructor draws the world once, so that only the canvases are new to the renderer
 * in the tests. ShowCanvases adds three of them, two below the cover's order and one at it, and
 * Colors reads one pixel for the world and one for each canvas. Taking a picture does not move on
 * to the next frame; only a step of the run does.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class FirstDrawPacingTests : IDisposable
{
    private const int CoverOrder = 10;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color White = new(1, 1, 1);
    private static readonly Rect Square = new(-1, -1, 2, 2);
    private static readonly Vector2 LeftSide = new(20, 90);
    private static readonly Vector2 RightSide = new(300, 90);
    /// <summary>
    /// Screen y counts upwards: 175 of 180 is close to the upper edge, where the plate anchored to
    /// the top lies.
    /// </summary>
    private static readonly Vector2 TopMiddle = new(160, 175);

    private readonly ManualRun run = new(settings => settings with { DisplaySize = new(320, 180) });
    private readonly WorldCamera camera;

    public FirstDrawPacingTests()
    {
        camera = run.Spawn(new WorldCamera());
        run.Spawn(new SpriteView
        {
            Sprite = Sprite.Sketched("square", Square, sketch => sketch.FillRect(Square, Color.White)),
            Tint = Red,
        });
        Renderer.IsLive = true;
        Renderer.CoverOrder = CoverOrder;

        // The world is seen, and its art rasterised, before anything covers it.
        Screenshot.Take().Dispose();
    }

    private static Renderer Renderer => Run.State<Renderer>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Under_a_cover_the_canvases_below_it_are_drawn_for_the_first_time_one_a_frame()
    {
        Renderer.IsWorldCovered = true;
        ShowCanvases();

        // The canvas of order 0 has had its turn, the one of order 9 still waits and leaves black,
        // and the one at order 10 is not held back.
        Assert.Equal([Red, Green, Black, White], Colors());
        Assert.True(Renderer.HasFirstDrawsWaiting);
        // A second picture in the same frame must not use up another turn, so blue is still
        // missing.
        Assert.Equal([Red, Green, Black, White], Colors());
        run.Step();
        Assert.Equal([Red, Green, Blue, White], Colors());
        Assert.False(Renderer.HasFirstDrawsWaiting);
    }

    [Fact]
    public void Uncovered_everything_is_drawn_at_once()
    {
        ShowCanvases();
        Assert.Equal([Red, Green, Blue, White], Colors());
        Assert.False(Renderer.HasFirstDrawsWaiting);
    }

    [Fact]
    public void A_scene_woken_behind_the_cover_starts_in_a_frame_with_no_first_drawing()
    {
        Renderer.IsWorldCovered = true;
        SceneDirector.Define("Next", () => [new SceneObject("Piece")]);
        // Unstepped, so that the canvases and the loaded scene are both new in the same frame.
        ShowCanvases(step: false);
        SceneDirector.Load("Next", additive: true);

        // Index 1 is the left canvas, the first in line. It stays black in the frame of the load
        // and in the one after, then appears in the third, once the scene has started.
        Assert.Equal(Black, Colors()[1]);
        run.Step();
        Assert.Equal(Black, Colors()[1]);
        run.Step();
        Assert.Equal(Green, Colors()[1]);
    }

    private static Color Black => Color.Black;

    // Two canvases under the cover and one at its order, which is the cover's own and is never held back.
    private void ShowCanvases(bool step = true)
    {
        Show(0, Anchor.Left, Green);
        Show(CoverOrder - 1, Anchor.Right, Blue);
        Show(CoverOrder, Anchor.Top, White);
        if (step)
            run.Step();
    }

    private static void Show(int order, Anchor anchor, Color color) =>
        SceneDirector.ActiveScene.Add(new SceneObject()
            .With(new Box())
            .With(new ScreenCanvas { Order = order })
            .Containing(new SceneObject()
                .With(new Box { Anchor = anchor, Width = 640, Height = 300 })
                .With(new Plate(new PlateStyle(color)))));

    /// <summary>
    /// The order is world centre, left, right, top, and the expected arrays rely on it.
    /// </summary>
    private Color[] Colors()
    {
        using var screenshot = Screenshot.Take();
        return
        [
            screenshot[camera.WorldToScreen(Vector2.Zero)], screenshot[LeftSide], screenshot[RightSide],
            screenshot[TopMiddle],
        ];
    }
}
