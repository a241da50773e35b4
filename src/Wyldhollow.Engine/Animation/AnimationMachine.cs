namespace Wyldhollow.Engine.Animation;

/// <summary>
/// Plays the clips of one animation file on the bones of its object's rig and on the objects below it.
/// </summary>
/// <remarks>
/// Unknown clip and parameter names are ignored. Switching it off pauses it; hiding its object rewinds it.
/// </remarks>
public sealed class AnimationMachine(AnimationSet set) : Component
{
    private readonly Playhead playhead = new(set);
    private readonly List<int> triggers = [];
    private PoseTargets? targets;

    public AnimationMachine(string fileName)
        : this(AnimationSet.Load(fileName))
    {
    }

    /// <summary>Raised with the number of each event that a clip passes, on screen or off.</summary>
    public event Action<int>? ClipEvent;

    public AnimationSet Set => set;

    /// <summary>Plays on while game time is stopped.</summary>
    public bool RealTime { get; init; }

    public float Speed { get; set; } = 1;

    public string CurrentClip => playhead.Clip.Name;

    /// <summary>In seconds at normal speed.</summary>
    public float CurrentClipLength => playhead.Clip.Length;

    /// <summary>The share of the clip that has been played. Set it to take look-alikes out of step.</summary>
    public float Progress
    {
        get => playhead.Progress;
        set => playhead.Progress = value;
    }

    internal bool IsScheduled { get; set; }

    /// <summary>Starts the clip, unless it is playing already.</summary>
    public void Play(string clipName)
    {
        if (clipName != CurrentClip || playhead.IsFinished)
            Restart(clipName);
    }

    public void Restart(string clipName)
    {
        if (set.FindClip(clipName) is not { } clip)
            return;

        playhead.Enter(clip, blends: IsActive);
        Schedule();
    }

    /// <summary>Makes the parameter true for the rules' next look only, so that none goes off long after.</summary>
    public void SetTrigger(string name)
    {
        if (set.Parameters.TryGetValue(name, out var parameter) && !triggers.Contains(parameter))
            triggers.Add(parameter);
        SetFloat(name, 1);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (!set.Parameters.TryGetValue(name, out var parameter))
            return;

        playhead.Parameters[parameter] = value;
        Schedule();
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) =>
        set.Parameters.TryGetValue(name, out var parameter) ? playhead.Parameters[parameter] : 0;

    /// <summary>Puts the objects in the present pose now, instead of at the next frame.</summary>
    public void Pose() => targets?.Pose();

    protected override void OnEnable()
    {
        targets ??= new PoseTargets(set, playhead, Owner);
        Pose();
        Schedule();
    }

    protected override void OnDisable()
    {
        ClearTriggers();
        if (!Owner.IsActive)
            playhead.Enter(set.Clips[0], blends: false);
    }

    /// <summary>Plays one frame; false when nothing more will change until someone asks for something.</summary>
    internal bool Tick()
    {
        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        var wasStill = playhead.IsStill;
        playhead.FollowRules();
        ClearTriggers();
        playhead.Advance(seconds, ClipEvent);
        if (IsActive)
            Pose();

        // One more look after the end, for the rules that wait for it.
        return !wasStill || !playhead.IsStill || triggers.Count > 0;
    }

    private void ClearTriggers()
    {
        foreach (var trigger in triggers)
            playhead.Parameters[trigger] = 0;
        triggers.Clear();
    }

    private void Schedule()
    {
        if (IsActive && !IsScheduled)
            Run.State<AnimationSystem>().Add(this);
    }
}
