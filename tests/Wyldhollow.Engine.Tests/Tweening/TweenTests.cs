/*
 * Checks easing curves and the tweens that move, scale and walk an object along a path. The
 * constructor puts one shared object into the active scene, which the run, made earlier by its
 * field initializer, must already provide. Tests then start tweens and let time pass with Wait.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly SceneObject thing = new();

    public TweenTests() => SceneDirector.ActiveScene.Add(thing);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.Apply(0), 0.0001);
            // No thousandth of the way may change the value by more than 0.01, which catches a
            // break between the pieces of a curve.
            for (var step = 1; step <= 1000; step++)
                Assert.Equal(ease.Apply((step - 1) / 1000f), ease.Apply(step / 1000f), 0.01);
        }
    }

    [Fact]
    public void Only_a_real_time_tween_goes_on_while_the_game_is_stopped()
    {
        Clock.Scale = 0;
        Tween.Move(thing, Vector2.One, 0.2f);
        Tween.Scale(thing, 3, 0.2f).InRealTime();
        run.Wait(1);
        Assert.Equal((Vector2.Zero, new Vector2(3)), (thing.Position, thing.LocalScale));
    }

    [Fact]
    public void A_delayed_tween_sets_out_from_where_its_target_is_by_then()
    {
        Tween.Move(thing, new Vector2(20, 0), 1).Eased(Ease.Linear).Delayed(1);
        run.Wait(0.5f);
        thing.Position = new Vector2(10, 0);
        run.Wait(1);
        // The delay ends at 1 s with the object at 10, so at 1.5 s it is halfway from 10 to 20.
        Assert.Equal(15, thing.Position.X, 0.4);
    }

    [Fact]
    public void A_path_is_walked_at_its_speed_and_reports_each_point_once()
    {
        List<int> reached = [];
        // The legs are 3, 0 and 4 long. At speed 2, two seconds cover 4 units, one of them up the
        // last leg, and the whole takes 3.5 s. The doubled point has no length but is still
        // reported.
        Tween.Path(thing, [Vector2.Zero, new(3, 0), new(3, 0), new(3, 4)], speed: 2, reached.Add)
            .Then(() => reached.Add(-1));
        run.Wait(2);
        Assert.Equal(1, thing.Position.Y, 0.05);
        run.Wait(2);
        Assert.Equal([0, 1, 2, 3, -1], reached);
        Assert.Equal(new Vector2(3, 4), thing.Position);
    }

    [Fact]
    public void A_tween_never_completes_once_it_is_stopped_or_its_target_is_gone()
    {
        var doomed = new Template("Doomed", () => new SceneObject()).Spawn();
        var completions = 0;
        Tween.Move(thing, Vector2.One, 0.2f).Then(() => completions++);
        Tween.Move(doomed, Vector2.One, 0.2f).Then(() => completions++);
        Tween.StopAll(thing);
        doomed.Destroy();
        run.Wait(1);
        Assert.Equal(0, completions);
    }
}
