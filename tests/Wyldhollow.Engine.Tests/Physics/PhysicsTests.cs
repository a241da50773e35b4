/*
 * Drives the physics through a manually stepped run: each test puts objects into the active scene,
 * advances time and reads positions, query results or trigger reports. Marcher asks for movement
 * in each physics step, while Diary collects the trigger callbacks that reach its object.
 * Diary.After empties the diary before it advances the clock, so its answer covers only the wait
 * it makes itself. Changes to a scene therefore belong before the call that is to observe them.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const float Radius = 0.25f;

    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_walker_slides_along_a_shore_of_tiles_without_losing_speed_at_the_seams()
    {
        var shore = new TileMap(new IsoGrid(new Vector2(2, 1)));
        shore.Fill(new CellBlock(-2, 0, 40, 2), new Tile("sea"));
        Place(new SceneObject().With(shore).With(new TileCollider(shore)));
        var walker = Place(Walker().At(0.2f, -0.2f).With(new Marcher(new Vector2(0, 2))));

        // The first second brings the walker up against the coast, so that the ten measured
        // afterwards hold nothing but sliding: 2 units a second for 10 seconds is the 20 below,
        // and 20 / 2.236 is about 8.94.
        run.Wait(1);
        var start = walker.Position;
        run.Wait(10);

        // Of a march straight up, the share that lies along a coast rising one in two.
        Assert.Equal(20 / MathF.Sqrt(5), walker.Position.DistanceTo(start), 0.1);

        // With the tiles gone the same march goes straight up, so x may no longer drift. This
        // shows that the collider follows a change to its map.
        shore.Clear();
        var x = walker.Position.X;
        run.Wait(1);
        Assert.Equal(x, walker.Position.X, 0.05);
    }

    [Fact]
    public void A_knock_back_dies_away_with_drag_and_cannot_cross_a_thin_wall()
    {
        // The free walker stands at y = 10, clear of the wall, which reaches only from -2 to 2.
        var (free, walled) = (Place(Walker().At(0, 10)), Place(Walker()));
        Place(new SceneObject().At(1, 0).With(Collider.Solid(Footprint.Box(0.05f, 4))));
        free.Get<Body>().AddImpulse(new Vector2(30, 0));
        walled.Get<Body>().AddImpulse(new Vector2(30, 0));
        run.Wait(2);
        // Speed that decays at a rate of 10 carries a unit mass 30 / 10 = 3 units; the room above
        // that allows for movement in discrete steps.
        Assert.InRange(free.Position.X, 3, 3.7f);
        // The wall's near face is at 1 - 0.025 = 0.975, and the walker's centre stops one radius
        // before it, at 0.725.
        Assert.InRange(walled.Position.X, 0.7f, 0.73f);
    }

    /// <summary>
    /// A lone walker meets only the knocks. Twelve that start within half a unit of the centre
    /// overlap, and so also press one another towards the shore.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void Nobody_is_knocked_or_squeezed_into_a_ragged_shore(int crowd)
    {
        var sea = new TileMap(new IsoGrid(new Vector2(2, 1)));
        foreach (var cell in new CellBlock(-6, -6, 13, 13))
        {
            // Leaves a diamond of 13 open cells around the origin with stepped edges: cell (1, 1)
            // stays open, while (2, 1) becomes sea.
            if (Math.Abs(cell.X) + Math.Abs(cell.Y) > 2)
                sea.Fill(new CellBlock(cell.X, cell.Y, 1, 1), new Tile("sea"));
        }

        Place(new SceneObject().With(sea).With(new TileCollider(sea), out var shore));
        // ToList runs the query once. Left lazy, it would place new walkers each time it was
        // enumerated.
        var walkers = Enumerable.Range(0, crowd).Select(_ => Place(Walker().At(Chance.InsideUnitCircle / 2))).ToList();

        for (var frame = 0; frame < 5000; frame++)
        {
            Chance.Pick(walkers).Get<Body>().AddImpulse(Chance.InsideUnitCircle * 30);
            run.Step();
            // Checked after each step, so that a walker who enters the sea and is pushed out again
            // is caught too.
            Assert.DoesNotContain(walkers, walker => shore.Contains(walker.Position));
        }
    }

    [Fact]
    public void A_collider_that_is_handed_over_reports_to_its_new_body()
    {
        Place(Walker().At(30, 0).With(new Diary(), out var giverDiary)
            .Containing(new SceneObject().With(Collider.Trigger(Footprint.Circle(2))).Out(out var lamp)));
        var taker = Place(Walker().With(new Diary(), out var takerDiary));
        Place(new SceneObject().At(1.5f, 0).With(Collider.Solid(Footprint.Circle(Radius))));

        // Without its world place the lamp moves along to the taker at the origin, where its
        // radius of 2 reaches the obstacle at 1.5. Had it kept its place near x = 30, it would
        // touch nothing there.
        lamp.SetParent(taker, keepWorldPlace: false);

        Assert.Equal(("enter stay", ""), (takerDiary.After(run), giverDiary.After(run)));
    }

    [Fact]
    public void A_childs_trigger_reports_enter_stay_and_exit_to_its_body_also_when_switched_off_and_on()
    {
        // The diary and the body sit on the parent and the trigger on the child, so entries appear
        // only if contacts are passed up to the body's object.
        var node = new SceneObject().With(new Body { Kind = BodyKind.Static }).With(new Diary(), out var diary)
            .Containing(new SceneObject().With(Collider.Trigger(Footprint.Oval(2, 1)), out var area));
        Place(node);
        var walker = Place(Walker().At(30, 0));
        Assert.Equal("", diary.After(run));

        walker.Position = new Vector2(1.2f, 0);
        Assert.Equal("enter stay", diary.After(run));

        // Both switches happen before the next step, yet the old contact must end and a new one
        // begin, in that order.
        area.Enabled = false;
        area.Enabled = true;
        Assert.Equal("exit enter stay", diary.After(run));

        node.Position = new Vector2(0, 50);
        Assert.Equal("exit", diary.After(run));

        walker.Position = node.Position;
        // Takes up the reports of the new meeting, so that the next call holds only what the
        // destruction causes.
        diary.After(run);
        walker.Destroy();
        Assert.Equal("exit", diary.After(run));
    }

    [Fact]
    public void Two_triggers_meet_when_one_is_on_a_body_unless_their_layers_are_kept_apart()
    {
        // Neither trigger has a body at first, so their overlap goes unreported until the visitor
        // is replaced by one with a kinematic body.
        Place(new SceneObject().With(Collider.Trigger(Footprint.Box(2, 2))).With(new Diary(), out var diary));
        var visitor = Place(new SceneObject().OnLayer(3).With(Collider.Trigger(Footprint.Box(1, 1))));
        Assert.Equal("", diary.After(run));

        visitor.Destroy();
        Place(new SceneObject().OnLayer(3).With(new Body { Kind = BodyKind.Kinematic })
            .With(Collider.Trigger(Footprint.Box(1, 1))));
        Assert.Equal("enter stay", diary.After(run));

        // The triggers still overlap here; keeping the layers apart must end a contact that
        // already exists, not just prevent new ones.
        PhysicsWorld.Current.Separate(0, 3);
        Assert.Equal("exit", diary.After(run));
    }

    [Fact]
    public void Queries_see_a_mirrored_concave_shape_where_it_is_now()
    {
        var corner = Footprint.Polygon(new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(3, 1), new(3, 0));
        var wall = Place(new SceneObject().OnLayer(2).With(Collider.Solid(corner), out var solid));
        // Moved and mirrored after it was placed, and queried without a step between. A local
        // point (x, y) now lies at (10 - x, y), so the foot spans x 7 to 10 and the upright x 9 to
        // 10.
        wall.At(10, 0).Scaled(-1, 1);

        Assert.Equal([solid], Probe.Point(new(7.5f, 0.5f), LayerMask.Of(2), []));
        Assert.Empty(Probe.Point(new(7.5f, 0.5f), LayerMask.Of(1), []));
        // This is local (2, 2), in the notch between foot and upright, which a shape treated as
        // its bounding box would wrongly fill.
        Assert.Empty(Probe.Point(new(8, 2), LayerMask.All, []));
        Assert.Equal([solid], Probe.Line(new(8, 2), new(12, 2), LayerMask.All, []));
        Assert.Empty(Probe.Line(new(7, 1.5f), new(8.5f, 3), LayerMask.All, []));
        Assert.Equal(new Vector2(9, 2.5f), solid.ClosestPoint(new(8.5f, 2.5f)));
    }

    [Fact]
    public void Walking_among_thousands_of_colliders_allocates_nothing()
    {
        for (var i = 0; i < 5000; i++)
            Place(new SceneObject().At(i % 70 * 3, i / 70 * 3).With(Collider.Trigger(Footprint.Circle(1))));
        // Starts half a unit from the centre of the trigger at (30, 30) and creeps, so it stays
        // inside that trigger throughout the measurement.
        Place(Walker().At(30.5f, 30).With(new Marcher(new Vector2(0.01f, 0))));
        // Lets one-time costs, such as compiling methods and growing buffers, fall before the
        // first reading.
        run.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Wait(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private static SceneObject Walker() =>
        new SceneObject().With(new Body { Drag = 10 }).With(Collider.Solid(Footprint.Circle(Radius)));

    private static SceneObject Place(SceneObject thing)
    {
        SceneDirector.ActiveScene.Add(thing);
        return thing;
    }

    private sealed class Marcher(Vector2 velocity) : Component
    {
        /// <summary>
        /// The target is reckoned from the present position, so distance lost against an obstacle
        /// is not made up later. The owner needs a Body.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Get<Body>().MoveTo(Position + velocity * Clock.PhysicsStep);
    }

    private sealed class Diary : Component, ITriggerListener
    {
        private readonly List<string> entries = [];

        public void OnTriggerEnter(Collider other) => entries.Add("enter");

        public void OnTriggerStay(Collider other) => entries.Add("stay");

        public void OnTriggerExit(Collider other) => entries.Add("exit");

        public string After(ManualRun run)
        {
            entries.Clear();
            run.Wait(0.1f);
            // Distinct keeps first appearances in order: "enter stay stay" becomes "enter stay".
            // How often a callback came is therefore not visible in the result.
            return string.Join(' ', entries.Distinct());
        }
    }
}
