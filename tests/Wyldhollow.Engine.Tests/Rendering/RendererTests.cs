/*
 * Tests the renderer by the colour of single pixels: a test places tinted sprites, emitters or
 * overlays, takes a screenshot and looks up the pixel under a world point. Taking the screenshot
 * is also what draws, so counts of drawn things and the waking of resting motion depend on a call
 * to ColorAt. Stepping the run advances updates without drawing. Place and ColorAt do the common
 * work, and the small nested classes supply a resting component and two overlays.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // A white square two units wide that stands on its pivot.
    private static readonly Sprite Block = Sprite.FromSvg(
        "block",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200">
          <rect x="-100" y="-200" width="200" height="200" fill="#fff"/>
        </svg>
        """);

    private readonly ManualRun run = new(settings => settings with { DisplaySize = new(320, 180) });
    private readonly WorldCamera camera;

    public RendererTests() => camera = run.Spawn(new WorldCamera());

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_lower_sprite_is_in_front_unless_order_or_layer_say_otherwise()
    {
        // The blocks stand at y = 0 and y = 0.5 and are two units high, so the point (0, 1) lies
        // in both and its colour tells which is in front.
        var (near, far) = (Place(Red, 0, 0), Place(Blue, 0, 0.5f));
        Assert.Equal(Red, ColorAt(0, 1));
        Assert.Equal(Color.Black, ColorAt(0, -0.2f));

        far.Order = 1;
        Assert.Equal(Blue, ColorAt(0, 1));

        // Blue still has the higher order, so red in front shows that the layer outweighs the
        // order.
        near.Layer = DrawLayer.Foreground;
        Assert.Equal(Red, ColorAt(0, 1));
    }

    [Fact]
    public void A_group_is_sorted_as_one_thing_where_it_stands()
    {
        Place(Red, 0, 0);
        var carried = new SceneObject("Carried").At(0, 1).With(new SpriteView { Sprite = Block, Tint = Blue });
        // By its own pivot the carried block stands above the red one and would be drawn behind
        // it. Sorted by the group's place at -0.5, it comes in front.
        SceneDirector.ActiveScene.Add(
            new SceneObject("Carrier").At(0, -0.5f).With(new SortGroup()).Containing(carried));
        Assert.Equal(Blue, ColorAt(0, 1));
    }

    [Fact]
    public void What_is_out_of_view_or_hidden_is_not_drawn()
    {
        Place(Red, 0, 0);
        Place(Red, 50, 0);
        // Blue stands lower and would cover the red block if it were drawn, so the colour and the
        // count both reveal a hidden object that slips through.
        Place(Blue, 0, -0.5f).Owner.SetActive(false);
        Assert.Equal(Red, ColorAt(0, 1));
        Assert.Equal(1, Run.State<Renderer>().DrawnCount);
    }

    [Fact]
    public void A_camera_that_sees_far_draws_all_in_its_view_and_nothing_on_the_layers_it_leaves_out()
    {
        Place(Red, 0, 0);
        Place(Red, 300, 0);
        Place(Red, 5000, 0);
        Place(Red, 0, 300).Owner.Layer = 3;
        camera.LayerMask = ~(1 << 3);
        // The small view holds only the block at the origin. The wide one adds the block at 300,
        // but neither the one at 5000 nor the one on the masked layer 3.
        foreach (var (size, drawn) in new[] { (1f, 1), (400f, 2) })
        {
            camera.Size = size;
            // Called for its drawing alone, which brings DrawnCount up to date.
            ColorAt(0, 0);
            Assert.Equal(drawn, Run.State<Renderer>().DrawnCount);
        }
    }

    [Fact]
    public void An_edge_stays_sharp_when_the_camera_zooms_in()
    {
        Place(Red, 0, 0).Sprite = ParticleShapes.Dot;
        // Draws the dot at the default size first, so that a raster too coarse for the closer view
        // already exists. Enlarging that one would blur the edge at 0.5.
        ColorAt(0, 0);
        camera.Size = 0.6f;
        Assert.Equal(Red, ColorAt(0.48f, 0));
        Assert.Equal(Color.Black, ColorAt(0.52f, 0));
    }

    [Fact]
    public void In_a_window_a_blurred_piece_stands_in_until_the_sharp_one_has_been_painted_elsewhere()
    {
        Run.State<Renderer>().IsLive = true;
        // Only the left half is filled, from x = -1 to 0, which puts a hard edge in the middle of
        // the piece.
        Place(Red, 0, 0).Sprite = Sprite.Piece(
            "half", Block.Bounds, sketch => sketch.FillRect(Block.Bounds with { Width = 1 }, Color.White));
        camera.Size = 20;
        ColorAt(0, 0);
        (camera.Size, camera.Position) = (1, new(0, 1));
        // Just right of the edge the coarse raster, made for size 20, bleeds into the empty half:
        // neither full red nor black.
        Assert.InRange(ColorAt(0.03f, 1).R, 0.1f, 0.9f);

        run.Step();
        Assert.Equal((Red, Color.Black), (ColorAt(-0.03f, 1), ColorAt(0.03f, 1)));
    }

    [Fact]
    public void A_sprite_can_be_greyed_glinted_and_flashed()
    {
        var view = Place(Color.White, 0, 0);
        view.Sprite = Sprite.Sketched("red", Block.Bounds, sketch => sketch.FillRect(Block.Bounds, Red));
        view.Grey = true;
        // A greyed red has three equal channels, dimmed but not black.
        Assert.True(ColorAt(0, 1) is { R: > 0 and < 0.5f } grey && grey.R == grey.G && grey.G == grey.B);

        (view.Grey, view.Shine) = (false, 0.5f);
        // Halfway through its pass the glint brightens the middle of the block, while the red near
        // the right side, at 0.8, is untouched.
        Assert.Equal((true, Red), (ColorAt(0, 1).G > 0.5f, ColorAt(0.8f, 1)));

        // The shine is still on, so the point it left red is the one that shows the flash covering
        // the whole sprite.
        view.Flash = 1;
        Assert.Equal(Color.White, ColorAt(0.8f, 1));
    }

    [Fact]
    public void A_ghost_stays_where_its_source_was_and_fades_away()
    {
        var view = Place(Red, 0, 0);
        view.Owner.Add(new GhostTrail { Source = view, Color = Blue });
        // Gives the trail time to leave a ghost at the origin before the source jumps four units
        // away, where the block, two units wide, no longer covers the point.
        run.Wait(0.1f);
        view.Position = new(4, 0);
        Assert.True(ColorAt(0, 1) is { R: 0, B: > 0.5f });

        run.Wait(0.5f);
        Assert.Equal((Color.Black, Red), (ColorAt(0, 1), ColorAt(4, 1)));
    }

    [Fact]
    public void A_tilted_perspective_camera_draws_things_where_it_says_they_are()
    {
        Place(Red, 2, 1);
        camera.Lens = camera.Lens with { IsOrthographic = false };
        camera.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
        // The block spans x 1 to 3 and y 1 to 3. Points on either side of its right edge, near the
        // top, would show a drawing that disagrees with WorldToScreen under tilt and perspective.
        Assert.Equal(Red, ColorAt(2.8f, 2.8f));
        Assert.Equal(Color.Black, ColorAt(3.2f, 2.8f));
        Assert.Equal(2, camera.ScreenToWorld(camera.WorldToScreen(new(2, 1))).X, 0.01f);
    }

    [Fact]
    public void A_burst_is_seen_and_then_finishes_once()
    {
        var finished = 0;
        // Without speed the single particle stays on the emitter at the origin, where the pixel is
        // read.
        var emitter = run.Spawn(new ParticleEmitter(new()
        {
            Burst = 1,
            Speed = 0,
            Scale = 2,
            Lifetime = 1,
            Colors = [Red],
        }));
        emitter.Finished += () => finished++;
        run.Step(2);
        Assert.Equal(Red, ColorAt(0, 0));

        // Two seconds outlast the lifetime of one, and the frames left over would raise the count
        // again if the end were reported repeatedly.
        run.Wait(2);
        Assert.Equal((Color.Black, 1), (ColorAt(0, 0), finished));
    }

    [Fact]
    public void Motion_that_rests_until_seen_is_not_updated_out_of_view_and_is_from_the_frame_after_its_drawing()
    {
        var view = Place(Red, 50, 0);
        var motion = view.Owner.Add(new SeenMotion { View = view });
        run.Step(5);
        view.Position = Vector2.Zero;
        // The view is back at the origin, but steps alone do not draw, so the motion goes on
        // resting with the one update it had before it first rested.
        run.Step(2);
        Assert.Equal(1, motion.Updates);

        // Drawn once: updated in the next frame, and resting again in the one after.
        ColorAt(0, 0);
        run.Step(4);
        // The first of the four steps finds WasDrawn true, the second finds it false and rests
        // again, and the last two bring no update: 1 + 2 = 3.
        Assert.Equal(3, motion.Updates);

        // Switching the component off and on ends its rest without any drawing, for one more
        // update.
        motion.Enabled = false;
        motion.Enabled = true;
        run.Step();
        Assert.Equal(4, motion.Updates);
    }

    [Fact]
    public void A_stream_out_of_view_rests_until_seen_and_a_stopped_emitter_until_it_plays_again()
    {
        var stream = run.Spawn(new ParticleEmitter(new() { Rate = 60, Speed = 0, Scale = 2, Colors = [Red] }));
        var burst = run.Spawn(new ParticleEmitter(new() { Burst = 1, Speed = 0, Scale = 2, Colors = [Blue] })
        {
            PlayOnEnable = false,
        });
        (stream.Position, burst.Position) = (new(50, 0), new(3, 0));
        run.Step(3);
        // They rest for different reasons: the stream is out of view, the burst has not been told
        // to play.
        Assert.Equal((true, true), (stream.IsResting, burst.IsResting));

        stream.Position = Vector2.Zero;
        // This drawing is what wakes the stream; its colour is not yet of interest.
        ColorAt(0, 0);
        burst.Play();
        run.Step(2);
        Assert.Equal((Red, Blue), (ColorAt(0, 0), ColorAt(3, 0)));
    }

    [Fact]
    public void An_overlay_that_fails_inside_a_scaled_picture_leaves_the_next_one_on_the_screen()
    {
        var renderer = Run.State<Renderer>();
        // It fails with a half-scale picture still open. If that state leaked, the filling added
        // next would be shrunk or lost and miss the middle of the screen.
        renderer.AddOverlay(new FailingInsidePicture());
        renderer.AddOverlay(new Filling(Red));
        Assert.Equal(Red, ColorAt(0, 0));
        // The failure ends up in the log instead of reaching the test as an exception.
        Assert.NotEmpty(run.Log.TakeErrors());
    }

    private SpriteView Place(Color tint, float x, float y)
    {
        var view = run.Spawn(new SpriteView { Sprite = Block, Tint = tint });
        view.Position = new(x, y);
        return view;
    }

    /// <summary>
    /// Each call draws anew, so two calls in one assertion are two drawings of the same frame.
    /// </summary>
    private Color ColorAt(float x, float y)
    {
        using var screenshot = Screenshot.Take();
        return screenshot[camera.WorldToScreen(new(x, y))];
    }

    // Motion that is only there to be seen, as a swaying plant's.
    private sealed class SeenMotion : Component
    {
        public required Drawable View { get; init; }

        public int Updates { get; private set; }

        protected override void OnUpdate()
        {
            Updates++;
            // The first update always runs, since rest is asked for only here. A new drawing of
            // the view ends the rest.
            if (!View.WasDrawn)
                View.RestUntilDrawn(this);
        }
    }

    private sealed class FailingInsidePicture : IScreenOverlay
    {
        public void Draw(Painter painter)
        {
            painter.BeginScaledPicture(new Rect(0, 0, 100, 100), alpha: 1, new Vector2(0.5f));
            throw new InvalidOperationException("A widget that cannot draw itself");
        }
    }

    private sealed class Filling(Color color) : IScreenOverlay
    {
        public void Draw(Painter painter) => painter.FillRect(new Rect(Vector2.Zero, Display.Size), color);
    }
}
