/*
 * Pins down when components are woken, enabled, started, updated, disabled and destroyed, and how
 * scenes, parents and class-wide state behave around that. Probes write each callback with their
 * object's name into one list shared by the test. Heard returns that list as text and empties it,
 * so each assertion covers only what happened since the last. Loading and adding wake objects at
 * once, whereas starts and updates need a step of the run.
 */
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_whole_scene_wakes_parents_first_before_anything_starts()
    {
        SceneDirector.Define("Yard", () => [Probed("a").Containing(Probed("child")), Probed("b")]);
        SceneDirector.Load("Yard");
        Assert.Equal("a wake, a enable, child wake, child enable, b wake, b enable", Heard());

        // Every start comes before the first update, across the whole scene.
        run.Step();
        Assert.Equal("a start, child start, b start, a update, child update, b update", Heard());
    }

    [Fact]
    public void An_object_hidden_before_its_start_starts_when_it_is_shown()
    {
        var shy = SceneDirector.ActiveScene.Add(Probed("shy"));
        // Hidden after it woke but before any step, so its start is still owed. It is made good
        // once, after the second enable.
        shy.SetActive(false);
        run.Step(3);
        Assert.Equal("shy wake, shy enable, shy disable", Heard());

        shy.SetActive(true);
        run.Step();
        Assert.Equal("shy enable, shy start, shy update", Heard());
    }

    [Fact]
    public void A_destroyed_object_is_disabled_and_gone_at_once_and_buried_after_the_frame()
    {
        var parent = SceneDirector.ActiveScene.Add(new SceneObject().Containing(Probed("a").Out(out var child)));
        Instances.Set(child.Get<Probe>());
        // Discards the wake and enable calls, so that the next reading begins with the
        // destruction.
        Heard();

        // Disabling and disappearing from lookups happen within the call; the destroy callback and
        // the removal from the parent's children wait for the end of the frame.
        child.Destroy();
        Assert.Equal("a disable", Heard());
        Assert.Null(Instances.Get<Probe>());
        Assert.Null(parent.FindInChildren<Probe>(includeHidden: true));

        run.Step();
        Assert.Equal("a destroy", Heard());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void One_that_destroys_itself_as_it_wakes_is_never_enabled()
    {
        // The callback runs inside OnWake, so the object is already destroyed when its enabling
        // would be due. Never enabled, it gets no disable either.
        SceneDirector.ActiveScene.Add(
            new SceneObject("copy").With(new Probe(calls) { Woke = self => self.Owner.Destroy() }));
        run.Step();
        Assert.Equal("copy wake, copy destroy", Heard());
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so that its exception comes before the update of the object that must
        // still get its turn.
        run.Spawn(new Failing());
        SceneDirector.ActiveScene.Add(Probed("next"));
        run.Step();
        Assert.EndsWith("next update", Heard());
        Assert.Single(run.Log.TakeErrors());
    }

    [Fact]
    public void Only_what_persists_outlives_a_scene_change()
    {
        var keeper = new SceneObject().With(new Probe(calls) { Woke = self => self.Owner.Persist() });
        var passing = new SceneObject();
        SceneDirector.Define("First", () => [keeper, passing]);
        SceneDirector.Define("Second", () => []);
        SceneDirector.Load("First");

        var load = SceneDirector.LoadAsync("Second", additive: false);
        // An asynchronous load is not finished on return, even for an empty scene; frames have to
        // pass.
        Assert.False(load.IsDone);
        run.WaitUntil(() => load.IsDone);

        Assert.Equal(("Second", true, true), (SceneDirector.ActiveScene.Name, keeper.IsActive, passing.IsGone));
    }

    [Fact]
    public void A_scene_loaded_in_the_background_is_built_a_root_a_frame_and_then_woken_whole()
    {
        var builtInFrames = new List<int>();
        SceneDirector.Define("Slow", () => Roots(3, builtInFrames));
        // The second round replaces the scene built by the first with another of the same name,
        // whose probes go on updating during the load. That is why only wakes and enables are
        // compared.
        for (var time = 0; time < 2; time++)
        {
            var load = SceneDirector.LoadAsync("Slow", additive: false);
            var progress = new List<float>();
            run.WaitUntil(() =>
            {
                progress.Add(load.Progress);
                return load.IsDone;
            });

            // The scene it replaces plays on meanwhile.
            var woken = calls.Where(call => call.EndsWith(" wake") || call.EndsWith(" enable"));
            Assert.Equal("r0 wake, r0 enable, r1 wake, r1 enable, r2 wake, r2 enable", string.Join(", ", woken));
            // Three roots noted three different frames, so none were built together.
            Assert.Equal(3, builtInFrames.Distinct().Count());
            Assert.Equal(progress.Order(), progress);
            // The last value is left out, as it was read when the load was done; before that,
            // progress must not claim to be complete.
            Assert.All(progress[..^1], share => Assert.InRange(share, 0, 0.99f));
            builtInFrames.Clear();
            calls.Clear();
        }
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_then_follows_the_new_parent()
    {
        // A mirrored, enlarged and turned parent makes the conversion between world and local
        // place as awkward as it can be in one step.
        var cart = new SceneObject().At(4, 1).Scaled(-2, 2).Turned(90);
        var load = new SceneObject().At(5, 5);

        load.SetParent(cart);
        Assert.True(load.Position.DistanceTo(new(5, 5)) < 1e-4f);
        Assert.Equal((0, Vector2.One), (load.Rotation, load.Scale));

        // The load moves along the world's x axis, from 5 to 6, although the cart's own axes are
        // turned and scaled.
        cart.Position += Vector2.UnitX;
        Assert.True(load.Position.DistanceTo(new(6, 5)) < 1e-4f);
    }

    [Fact]
    public void A_new_run_inherits_no_class_wide_state()
    {
        // The factory gives 7 and the increment makes it 8, so 7 after the new run shows that the
        // value was made afresh.
        var count = new RunLocal<int>(() => 7);
        count.Value++;
        Instances.Set(run.Spawn(new Probe(calls)));

        run.BeginNewRun();

        Assert.Equal(7, count.Value);
        Assert.Null(Instances.Get<Probe>());
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));

    /// <summary>
    /// An iterator runs only as far as it is asked, so each root notes the frame in which the
    /// loader fetched it. A finished list would note one frame for all.
    /// </summary>
    private IEnumerable<SceneObject> Roots(int count, List<int> builtInFrames)
    {
        for (var i = 0; i < count; i++)
        {
            builtInFrames.Add(Clock.Frame);
            yield return Probed($"r{i}");
        }
    }

    private string Heard()
    {
        var heard = string.Join(", ", calls);
        calls.Clear();
        return heard;
    }

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Lets a test act from within waking, for example to destroy or persist the owner.
        /// </summary>
        public Action<Probe>? Woke { get; init; }

        protected override void OnWake()
        {
            // Noted before the callback runs, so that the wake stands ahead of whatever the
            // callback sets off.
            Note("wake");
            Woke?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
