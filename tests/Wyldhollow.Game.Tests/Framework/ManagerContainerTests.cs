/*
 * Checks how a ManagerContainer starts its managers, how delayed calls end, and how pausing
 * screens share the clock. A ManualRun advances frames and time by hand, and managers and
 * callbacks write to the shared story list, so the order of events can be compared as a whole.
 * Noting is a manager that records its own start.
 */
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class ManagerContainerTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly List<string> story = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Groups_initialise_a_frame_apart_and_the_container_is_ready_two_frames_after_the_last()
    {
        var container = run.Spawn(new ManagerContainer
        {
            preloadManagers = [new Noting<int>(story)],
            managerGroups = [new(new Noting<bool>(story)), new(new Noting<char>(story))],
        });
        // Spawning has already started the preloaded manager. The first two steps start one group
        // each, and two steps after Char the container is ready again. HasInit is also true before
        // the first step, so that first "ready" doesn't mean the groups have run.
        for (var frame = 0; frame < 5; frame++)
        {
            story.Add(container.HasInit ? "ready" : "busy");
            run.Step();
        }

        Assert.Equal(["Int32 alone", "ready", "Boolean", "busy", "Char", "busy", "busy", "ready"], story);
    }

    [Fact]
    public void A_second_persistent_container_removes_itself_without_starting_its_managers()
    {
        var first = run.Spawn(Empty());
        var second = run.Spawn(
            new ManagerContainer { Persistent = true, preloadManagers = [new Noting<int>(story)], managerGroups = [] });

        Assert.Same(first, ManagerContainer.Instance);
        // The second container's preloaded manager would have written to the story on starting, so
        // the empty story shows it was removed first.
        Assert.True(second.IsGone);
        Assert.Empty(story);
    }

    [Fact]
    public void Only_the_scene_bound_holder_stops_when_a_scene_unloads()
    {
        var container = run.Spawn(Empty());
        SceneDirector.Define("Somewhere", () => []);
        SceneDirector.Load("Somewhere");
        // Mind the flag: the call with isCrossScene true is the one that a scene unload cancels.
        container.DelayInvoke(() => story.Add("bound"), 1, isCrossScene: true);
        container.DelayInvoke(() => story.Add("free"), 1, isCrossScene: false);

        SceneDirector.UnloadAsync("Somewhere");
        run.Wait(2);

        Assert.Equal(["free"], story);
    }

    [Fact]
    public void A_delayed_call_dies_with_a_hidden_object_unless_it_was_asked_to_go_on()
    {
        var (hidden, destroyed) = (run.Spawn(new EmptyBehaviour()), run.Spawn(new EmptyBehaviour()));
        // Hiding cancels the first call and spares the second, which asked to go on. Destroying
        // the owner cancels even a call that asked for that. With the clock's scale at 0, "kept"
        // can only fire because it ignores the time scale.
        hidden.DelayInvoke(() => story.Add("dropped"), 0);
        hidden.DelayInvoke(() => story.Add("kept"), 1, followTimeScale: false, delayWhileInactive: true);
        destroyed.DelayInvoke(() => story.Add("orphan"), 0, delayWhileInactive: true);

        hidden.Owner.SetActive(false);
        destroyed.Owner.Destroy();
        Clock.Scale = 0;
        run.Wait(2);

        Assert.Equal(["kept"], story);
    }

    [Fact]
    public void Time_stands_still_until_the_last_pausing_screen_has_gone()
    {
        run.Spawn(new GamePauseManager());
        var (shop, map) = (run.Spawn(new PauseSubscriber()), run.Spawn(new PauseSubscriber()));

        // Hiding and destroying both release a pause, but the scale returns to 1 only when neither
        // subscriber remains.
        shop.Owner.SetActive(false);
        Assert.Equal(0, Clock.Scale);
        map.Owner.Destroy();
        Assert.Equal(1, Clock.Scale);
    }

    private static ManagerContainer Empty() => new() { Persistent = true, preloadManagers = [], managerGroups = [] };

    /// <summary>
    /// The type argument makes each use a distinct manager type that GetManager can look up.
    /// "alone" is added when the char manager can't be found; Boolean lacks it, so later groups are
    /// already registered before the first one starts.
    /// </summary>
    private sealed class Noting<T>(List<string> story) : GameManager
    {
        public override void Initialize() =>
            story.Add(typeof(T).Name + (this.GetManager<Noting<char>>() is null ? " alone" : ""));
    }
}
