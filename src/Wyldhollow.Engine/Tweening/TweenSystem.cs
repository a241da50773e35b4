/*
 * Holds running tweens in the order they were made; each enters through its own constructor and
 * leaves at the end of a tick once it has stopped.
 */
namespace Wyldhollow.Engine.Tweening;

/// <summary>Advances the run's tweens once a frame.</summary>
internal sealed class TweenSystem : FrameSystem
{
    private readonly List<Tween> tweens = [];

    public override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(object target)
    {
        // Only marks the tweens, so a callback may call this during Tick without shifting the
        // indices.
        foreach (var tween in tweens)
        {
            if (ReferenceEquals(tween.Target, target))
                tween.Stop();
        }
    }

    public override void Tick()
    {
        // Tweens that callbacks start here begin with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// A tween that throws is stopped and logged, and the rest still advance.
    /// </summary>
    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Exception(exception);
        }
    }
}
