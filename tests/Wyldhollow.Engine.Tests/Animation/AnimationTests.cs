/*
 * Tests animation from the clip text up to the drawn puppet. Most tests share one machine, parsed
 * from Clips, whose owner holds the ball that the Hop clip moves; they set parameters, let the
 * manual run advance, then read the current clip, the ball or the collected events. The skin and
 * state switch tests spawn objects of their own in the same run.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private const string Clips = """
        clip Idle 1 loop
        clip Swing 0.5 loop speed=Boost
          event 7 at 0 60
        clip Hop 1
          Ball y 0:0 100:2:Linear
          event 1 at 100
        Idle -> Swing if Swing !Tired
        Swing -> Idle if done Tired
        """;

    private readonly ManualRun run = new();
    private readonly AnimationMachine machine = new(AnimationSet.Parse("test", Clips));
    private readonly SceneObject ball = new SceneObject("Ball").At(0, 5);
    private readonly List<int> events = [];

    public AnimationTests()
    {
        machine.ClipEvent += events.Add;
        SceneDirector.ActiveScene.Add(new SceneObject().With(machine).Containing(ball));
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each round of Swing has two events, so 40 events are 20 rounds of 0.5 seconds. A boost of 2
    /// halves the round and doubles the count. Asking for the clip in each frame must not restart
    /// it, or the event at 0 would come far more often.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 80)]
    public void Events_come_at_the_clips_pace_however_often_it_is_asked_for(float boost, int expected)
    {
        machine.SetFloat("Boost", boost);
        for (var frame = 0; frame < 598; frame++)
        {
            machine.SetTrigger("Swing");
            machine.Play("Swing");
            run.Step();
        }

        Assert.Equal(expected, events.Count);
    }

    [Fact]
    public void A_swing_is_played_out_and_a_trigger_that_found_no_rule_is_forgotten()
    {
        machine.SetTrigger("Swing");
        run.Wait(0.6f);
        // At 0.6 seconds the second round is under way. The rule back to Idle needs the clip to be
        // done, so Swing still plays at 0.9 and gives way only after 1.0.
        machine.SetBool("Tired", true);
        run.Wait(0.3f);
        Assert.Equal("Swing", machine.CurrentClip);

        run.Wait(0.2f);
        // The rule for Swing demands that Tired is off, so this trigger finds none. It must be
        // gone by the time Tired is cleared, and playing an unknown clip must change nothing.
        machine.SetTrigger("Swing");
        run.Step();
        machine.SetBool("Tired", false);
        machine.Play("Unknown");
        run.Step();
        Assert.Equal("Idle", machine.CurrentClip);
    }

    [Fact]
    public void A_clip_offsets_its_object_ends_once_and_can_be_played_again()
    {
        machine.Play("Hop");
        run.Wait(2);
        // The ball rests at 5 and the clip adds up to 2. Halfway through the replay it adds 1,
        // hence the 6 below.
        Assert.Equal(7, ball.Position.Y, 0.001);
        Assert.Equal([1], events);

        machine.Play("Hop");
        run.Wait(0.5f);
        Assert.Equal(6, ball.Position.Y, 0.05);

        // Switching the owner off and on takes the offset away again.
        machine.Owner.SetActive(false);
        machine.Owner.SetActive(true);
        Assert.Equal(5, ball.Position.Y, 0.001);
    }

    [Fact]
    public void Every_shipped_file_reads_and_a_mistake_names_its_line()
    {
        foreach (var file in ContentFolder.FilesUnder("Animations", "*.anim"))
            Assert.NotEmpty(
                AnimationSet.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)).ClipNames);

        var fault = Assert.Throws<FormatException>(() => AnimationSet.Parse("bad", "clip A 1\n  arm spin 0:1"));
        Assert.Contains("bad.anim, line 2", fault.Message);
    }

    [Fact]
    public void A_skin_replaces_its_slot_and_repaints_the_rest()
    {
        var camera = run.Spawn(new WorldCamera { Size = 1 });
        var rig = run.Spawn(new Rig("humanoid"));
        camera.Position = new Vector2(0, 0.6f);
        var (shirt, brim) = (new Vector2(-0.14f, 0.42f), new Vector2(-0.39f, 1.04f));
        Assert.Equal(("#3d9be0", "#000000"), (ColourAt(shirt), ColourAt(brim)));

        rig.Puppet.SetSkins("v_3", "v_1");
        Assert.Equal(("#8bbf4a", "#f5cf6b"), (ColourAt(shirt), ColourAt(brim)));

        // Takes a new picture on each call, so the colours are those of the skins worn at that
        // moment.
        string ColourAt(Vector2 point)
        {
            using var picture = Screenshot.Take();
            return picture[camera.WorldToScreen(point)].ToHex();
        }
    }

    [Fact]
    public void A_state_switch_shows_one_child_at_a_time_and_exits_after_the_last()
    {
        var states = run.Spawn(new StateSwitch());
        // Both start hidden, so only DefaultState can bring the first one up.
        states.Owner.Containing(
            new SceneObject("A").Hidden().Out(out var first), new SceneObject("B").Hidden().Out(out var second));
        states.DefaultState = first;
        run.Step();
        Assert.Equal((true, false), (first.IsActive, second.IsActive));

        Assert.Same(second, states.Next());
        Assert.Null(states.ChangeState("Unknown"));
        Assert.Equal((false, true), (first.IsActive, second.IsActive));

        Assert.Null(states.Next());
        Assert.False(second.IsActive);
    }
}
