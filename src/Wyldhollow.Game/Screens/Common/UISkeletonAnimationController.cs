using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>Plays, queues and skins a figure on a screen, through the machine and the rig beside it.</summary>
/// <remarks>Its clips need not be marked as loops: the caller says each time whether one repeats.</remarks>
public sealed class UISkeletonAnimationController : Component
{
    private readonly Queue<(string Name, bool Loops, float Delay)> queued = [];
    private string currentAnim = "";
    private float originTimeScale = 1;
    private float timeScale = 1;
    private float entryTimeScale = 1;
    private float sinceEntry;
    private bool loops;

    private AnimationMachine Machine => field ??= Owner.Get<AnimationMachine>();

    public void PlayAnimation(string anim, bool isLoop)
    {
        if (anim != currentAnim)
            PlayAnimationDuplicate(anim, isLoop);
    }

    public void PlayAnimationDuplicate(string anim, bool isLoop) => PlayAnimation(anim, isLoop, speed: 1);

    public void PlayAnimation(string anim, bool isLoop, float speed)
    {
        currentAnim = anim;
        queued.Clear();
        Enter(anim, isLoop, speed);
    }

    /// <summary>Plays the clip <paramref name="delay"/> seconds after the one before it has ended.</summary>
    public void AddAnimation(string anim, bool isLoop, float delay) => queued.Enqueue((anim, isLoop, delay));

    public void Pause()
    {
        originTimeScale = timeScale;
        SetTimeScale(0);
    }

    public void Resume() => SetTimeScale(originTimeScale);

    public void SetMachineSkin(string skinName) => Owner.Get<Rig>().Puppet.SetSkins(skinName);

    /// <summary>Shows the present pose without waiting for the next frame.</summary>
    public void UpdateMesh() => Machine.Pose();

    // Hiding rewinds the machine, so the name on record no longer holds.
    protected override void OnDisable()
    {
        (currentAnim, loops) = ("", false);
        queued.Clear();
    }

    protected override void OnUpdate()
    {
        sinceEntry += (Machine.RealTime ? Clock.RealDelta : Clock.Delta) * Machine.Speed;
        if (queued.TryPeek(out var next) && sinceEntry >= Machine.CurrentClipLength + next.Delay)
            Enter(queued.Dequeue().Name, next.Loops, speed: 1);
        else if (loops)
            Machine.Play(Machine.CurrentClip);
    }

    private void Enter(string anim, bool isLoop, float speed)
    {
        (loops, entryTimeScale, sinceEntry) = (isLoop, speed, 0);
        Machine.Restart(anim);
        SetTimeScale(timeScale);
    }

    private void SetTimeScale(float scale)
    {
        timeScale = scale;
        Machine.Speed = timeScale * entryTimeScale;
    }
}
