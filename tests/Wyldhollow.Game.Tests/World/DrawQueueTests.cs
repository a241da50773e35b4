/*
 * Holds the renderer's draw queue to a plain scan of all drawables against the camera's view, and
 * checks that plants which are not drawn stop swaying. AssertDrawnAsScanned draws a frame, builds
 * the expected list and compares it with the queue, order included. The tests call it after moving
 * the view and after each group of scene changes, so a failure points to the changes just made.
 * SpritesInView and FarSprite choose the sprites to change.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Tests.World;

public sealed class DrawQueueTests : SettledIsland
{
    private static readonly Vector2 Aside = new(3, 1.5f);

    [Fact]
    public void What_is_drawn_and_its_order_are_what_testing_every_drawable_finds_wherever_the_view_goes()
    {
        var bounds = MapReader.Read(Islands.Wyldhollow).WorldBounds;
        for (var step = 0; step <= 4; step++)
        {
            // Crosses the map on a diagonal, from lowest x and highest y at step 0, through the
            // centre at step 2, to highest x and lowest y at step 4.
            var across = bounds.Min + (bounds.Size * new Vector2(step / 4f, (4 - step) / 4f));
            game.StandAt(bounds.Clamp(across), seconds: 1);
            AssertDrawnAsScanned();
        }
    }

    [Fact]
    public void What_moves_hides_dies_or_changes_hands_is_drawn_where_and_as_testing_every_drawable_finds()
    {
        var inView = SpritesInView();
        // The indexes below run up to 11, so too small a list is reported here instead of failing
        // midway.
        Assert.True(inView.Count > 12, $"only {inView.Count} sprites in view");
        var far = FarSprite();

        // One sprite comes into view, one leaves it, and one shifts only because its parent moved.
        far.Owner.Position = inView[0].Position;
        inView[1].Owner.Position += new Vector2(0, 40);
        inView[2].Owner.Parent!.Position += Aside;
        AssertDrawnAsScanned();

        // One sprite is hidden through its object and one through its own switch, as either must
        // take it out of the queue.
        inView[3].Owner.SetActive(false);
        inView[4].Enabled = false;
        AssertDrawnAsScanned();
        inView[3].Owner.SetActive(true);
        inView[4].Enabled = true;
        inView[5].FlipX = !inView[5].FlipX;
        inView[6].Sprite = far.Sprite;
        AssertDrawnAsScanned();

        inView[7].Owner.Destroy();
        inView[8].Remove();
        game.Step();
        AssertDrawnAsScanned();

        // Without keepWorldPlace the sprite jumps to a new place although its local position is
        // untouched.
        inView[9].Owner.SetParent(far.Owner.Parent, keepWorldPlace: false);
        inView[10].Owner.SetParent(inView[11].Owner, keepWorldPlace: false);
        inView[11].Owner.SetParent(null);
        AssertDrawnAsScanned();
        // Sprite 10 now hangs under sprite 11, so moving 11 must shift both.
        inView[11].Owner.Position -= Aside;
        AssertDrawnAsScanned();
    }

    [Fact]
    public void Plants_out_of_view_rest_from_swaying_and_rock_again_from_the_frame_after_they_are_drawn()
    {
        DrawFrame();
        game.Step(2);
        var drawn = Run.State<Renderer>().Queued.Select(order => order.Drawable).ToHashSet();
        var unseen = SceneDirector.FindAll<Sway>().Where(sway => sway.IsActive && !drawn.Contains(sway.view)).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(unseen);
        Assert.All(unseen, sway => Assert.True(sway.IsResting));

        var far = unseen.First(sway => !WorldCamera.Main!.View.Expanded(10).Overlaps(sway.view.WorldBounds));
        game.StandAt(far.Position, seconds: 1);
        // Read before the draw, so that a different rotation after the next step shows the plant
        // moving again.
        var still = far.Owner.LocalRotation;
        DrawFrame();
        game.Step();
        Assert.Equal((false, true), (far.IsResting, far.Owner.LocalRotation != still));
    }

    private void DrawFrame()
    {
        game.Step();
        // The picture is not used; taking it makes the renderer fill its queue.
        using var _ = Screenshot.Take();
    }

    /// <summary>
    /// Every sprite has a parent, since the test moves one through it, and no children, so a change
    /// to its object carries no child along.
    /// </summary>
    private static List<SpriteView> SpritesInView()
    {
        var view = WorldCamera.Main!.View;
        return
        [
            .. SceneDirector.FindAll<SpriteView>()
                .Where(sprite => sprite.IsActive && sprite.Sprite is not null && view.Overlaps(sprite.WorldBounds))
                .Where(sprite => sprite.Owner.Parent is not null && sprite.Owner.Children.Count == 0),
        ];
    }

    /// <summary>
    /// The view is widened by its own width on each side, so the sprite found is well out of sight.
    /// Throws if there is none.
    /// </summary>
    private static SpriteView FarSprite()
    {
        var view = WorldCamera.Main!.View;
        return SceneDirector.FindAll<SpriteView>().First(sprite =>
            sprite.IsActive && sprite.Sprite is not null && sprite.Owner.Parent is not null
            && !view.Expanded(view.Width).Overlaps(sprite.WorldBounds));
    }

    // Draws a frame and compares its queue with the way it used to be found: each drawable tested against the view.
    private void AssertDrawnAsScanned()
    {
        DrawFrame();
        var camera = WorldCamera.Main!;
        var view = camera.View;
        // The sort is stable, so drawables with equal draw order keep the order in which FindAll
        // gave them.
        var scanned = SceneDirector.FindAll<Drawable>()
            .Where(drawable => drawable.IsActive && !drawable.IsOnCanvas)
            .Where(drawable => camera.Sees(drawable.Owner.Layer) && view.Overlaps(drawable.WorldBounds))
            .Select(DrawOrder.Of)
            .Order()
            .Select(order => order.Drawable);
        Assert.Equal(scanned, Run.State<Renderer>().Queued.Select(order => order.Drawable));
    }
}
