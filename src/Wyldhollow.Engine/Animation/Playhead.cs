/*
 * Steps through the clips of a set and works out the pose, one number for each channel. In each
 * frame AnimationMachine calls FollowRules, then Advance, and the pose targets call Sample when
 * they need values. Samples share one array, so a span must be read before the next sample or
 * Enter overwrites it.
 */
namespace Wyldhollow.Engine.Animation;

/// <summary>Where one machine stands in its set: the clip, its time, the blend into it and the overlays.</summary>
internal sealed class Playhead(AnimationSet set)
{
    private readonly float[] pose = new float[set.Channels.Count];
    private readonly float[] leftBehind = new float[set.Channels.Count];
    private readonly float[] overlayWeights = new float[set.Overlays.Count];
    private float blend = 1;
    private double overlayTime;
    /// <summary>
    /// Counts calls of Enter, so that even a restart of the same clip is noticed while events are
    /// raised.
    /// </summary>
    private int entries;

    public Clip Clip { get; private set; } = set.Clips[0];

    /// <summary>The value of each channel while no clip drives it.</summary>
    public float[] Rest { get; } = new float[set.Channels.Count];

    public float[] Parameters { get; } = [.. set.InitialValues];

    /// <summary>The share of the clip that has been played; a looping clip begins each lap at 0.</summary>
    public float Progress { get; set; }

    public bool HasPlayedThrough { get; private set; }

    public bool IsFinished => HasPlayedThrough && !Clip.Loops;

    /// <summary>
    /// A set with overlays is never still, as their time and weights run on after the clip ends.
    /// </summary>
    public bool IsStill => IsFinished && blend >= 1 && overlayWeights.Length == 0;

    public void Enter(Clip clip, bool blends)
    {
        // Taken before the clip changes, so a new blend starts from the present mixture, even
        // halfway through another. Overlays are left out because Sample lays them on afterwards.
        SampleClip().CopyTo(leftBehind);
        blend = blends && clip.Blend > 0 ? 0 : 1;
        Clip = clip;
        Progress = 0;
        HasPlayedThrough = false;
        entries++;
    }

    public void FollowRules()
    {
        Parameters[AnimationSet.DoneParameter] = HasPlayedThrough ? 1 : 0;
        // The first rule in file order that fits wins, and at most one is followed per call.
        foreach (var transition in set.Transitions)
        {
            if (transition.Leaves(Clip) && Condition.AllHold(transition.Conditions, Parameters))
            {
                Enter(transition.To, blends: true);
                return;
            }
        }
    }

    public void Advance(float seconds, Action<int>? onEvent)
    {
        // Enter sets blend below 1 only if Clip.Blend is above 0, so the division holds.
        if (blend < 1)
            blend += seconds / Clip.Blend;
        AdvanceOverlays(seconds);
        if (IsFinished)
            return;

        var from = Progress;
        var to = Clip.Length > 0 ? from + seconds * SpeedOf(Clip) / Clip.Length : 1;
        // From 0.9 to 1.2 a loop lands on 0.2, while other clips stop at 1.
        Progress = Clip.Loops ? to % 1 : MathF.Min(to, 1);
        HasPlayedThrough = to >= 1;
        RaiseEvents(from, to, onEvent);
    }

    public ReadOnlySpan<float> Sample()
    {
        SampleClip();
        for (var i = 0; i < overlayWeights.Length; i++)
        {
            var clip = set.Overlays[i].Clip;
            // Overlays share one clock that also runs at weight 0, so one may fade in mid-lap.
            if (overlayWeights[i] > 0)
                clip.Apply((float)(overlayTime / clip.Length % 1), pose, overlayWeights[i]);
        }

        return pose;
    }

    private ReadOnlySpan<float> SampleClip()
    {
        Rest.CopyTo(pose, 0);
        Clip.Apply(Progress, pose);
        for (var i = 0; blend < 1 && i < pose.Length; i++)
            pose[i] = float.Lerp(leftBehind[i], pose[i], blend);
        return pose;
    }

    private float SpeedOf(Clip clip) => clip.SpeedParameter is { } parameter ? Parameters[parameter] : 1;

    private void AdvanceOverlays(float seconds)
    {
        overlayTime += seconds;
        for (var i = 0; i < overlayWeights.Length; i++)
        {
            var overlay = set.Overlays[i];
            var step = overlay.Clip.Blend > 0 ? seconds / overlay.Clip.Blend : 1;
            overlayWeights[i] = Numbers.MoveTowards(overlayWeights[i], overlay.Applies(Clip, Parameters) ? 1 : 0, step);
        }
    }

    private void RaiseEvents(float from, float to, Action<int>? onEvent)
    {
        var entry = entries;
        foreach (var (at, number) in Clip.Events)
        {
            // A listener may start another clip, which ends this one's events.
            if (entry != entries)
                return;

            // In a loop going from 0.9 to 1.2, an event at 0.1 is due at 1.1 and raised. One
            // exactly at the end waits for the next frame, unless the clip has finished and no
            // further frame would raise it.
            var due = Clip.Loops && at < from ? at + 1 : at;
            if (due >= from && (due < to || IsFinished))
                onEvent.Raise(number);
        }
    }
}
