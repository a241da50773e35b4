/*
 * Checks what a live renderer does with a sprite that has no raster yet, with and without a cover
 * over the world. Each test places a red-tinted square at the origin and reads the pixel there
 * from a screenshot. Under a cover the square must be missing at first and turn up within a few
 * seconds of frames; uncovered it must be there in the first picture.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class CoveredWorldTests : IDisposable
{
    private const int InsetLayer = 5;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Rect Square = new(-1, -1, 2, 2);

    private readonly ManualRun run = new(settings => settings with { DisplaySize = new(320, 180) });
    private readonly WorldCamera camera;

    public CoveredWorldTests()
    {
        camera = run.Spawn(new WorldCamera());
        Run.State<Renderer>().IsLive = true;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Under_a_cover_a_sprite_never_seen_is_left_out_until_it_has_been_rasterised_elsewhere()
    {
        Run.State<Renderer>().IsWorldCovered = true;
        PlaceSquare();
        Assert.Equal(Color.Black, CenterColor());

        // The condition takes a new screenshot at each poll, so the renderer is asked for the
        // square again until its raster is ready.
        run.WaitUntil(() => CenterColor() == Red, seconds: 5);
    }

    [Fact]
    public void Under_a_cover_a_second_camera_s_picture_too_leaves_out_a_sprite_never_seen_until_it_is_ready()
    {
        // Only the inset camera sees the square's layer, and the main camera is told to leave it
        // out, so red at the centre can come only through the overlay's picture.
        var inset = run.Spawn(new WorldCamera { PictureSize = new(320, 180), LayerMask = 1 << InsetLayer });
        camera.LayerMask = ~(1 << InsetLayer);
        Run.State<Renderer>().AddOverlay(new InsetPicture(inset));
        Run.State<Renderer>().IsWorldCovered = true;
        PlaceSquare(InsetLayer);
        Assert.Equal(Color.Black, CenterColor());

        run.WaitUntil(() => CenterColor() == Red, seconds: 5);
    }

    [Fact]
    public void Uncovered_a_sprite_never_seen_is_drawn_at_once()
    {
        PlaceSquare();
        Assert.Equal(Red, CenterColor());
    }

    private static void PlaceSquare(int layer = 0) => SceneDirector.ActiveScene.Add(new SceneObject("Square")
        .OnLayer(layer)
        .With(new SpriteView
        {
            Sprite = Sprite.Sketched("square", Square, sketch => sketch.FillRect(Square, Color.White)),
            Tint = Red,
        }));

    /// <summary>
    /// The main camera's mapping serves for the inset too: the inset's picture has the display's
    /// size and neither camera is moved.
    /// </summary>
    private Color CenterColor()
    {
        using var screenshot = Screenshot.Take();
        return screenshot[camera.WorldToScreen(Vector2.Zero)];
    }

    /// <summary>Shows a second camera's picture over the whole screen, as a map's miniature shows on a canvas.</summary>
    private sealed class InsetPicture(WorldCamera inset) : IScreenOverlay
    {
        public void Draw(Painter painter) =>
            Run.State<Renderer>().DrawPicture(painter, inset, new Rect(Vector2.Zero, Display.Size));
    }
}
