using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.World.Characters;

/// <summary>Plays and skins a figure in the world, and hands its clips' numbered events to listeners.</summary>
public sealed class CharacterAnimationController : Component
{
    public required AnimationMachine animator;
    public required Rig skeleton;

    private readonly Dictionary<int, Action?> eventHolder = [];
    private readonly Dictionary<int, List<Action>> oneTimeAction = [];
    private string currentAnimation = "";

    /// <summary>
    /// An object that shows the rig, played by the animation file of the same name unless another is given.
    /// </summary>
    public static SceneObject Build(
        string rig, out CharacterAnimationController controller, string? animations = null) =>
        new SceneObject("Figure")
            .With(new Rig(rig), out var skeleton)
            .With(new AnimationMachine(animations ?? rig), out var animator)
            .With(new CharacterAnimationController { animator = animator, skeleton = skeleton }, out controller);

    public void PlayAnimationOrTrigger(string name)
    {
        if (IsPlayingAnimation(name))
            return;

        PlayAnimation(name);
        animator.SetTrigger(name);
    }

    public void PlayAnimation(string anim)
    {
        if (IsPlayingAnimation(anim))
            return;

        animator.Play(anim);
        currentAnimation = anim;
    }

    /// <summary>Asks for the clip whatever is recorded as current, and leaves that record alone.</summary>
    public void PlayDuplicatableAnimation(string anim) => animator.Play(anim);

    /// <summary>Whether this name was the last one recorded; rules and triggers may have moved on since.</summary>
    public bool IsPlayingAnimation(string anim) => anim == currentAnimation;

    public void Pause() => animator.Enabled = false;

    public void Resume() => animator.Enabled = true;

    public float GetCurrentClipLength() => animator.CurrentClipLength;

    public void SetMachineSkin(string skinName) => skeleton.Puppet.SetSkins(skinName);

    public void SubscribeEvent(Action action, int index, bool removeOnInvoke = false)
    {
        eventHolder[index] = eventHolder.GetValueOrDefault(index) - action + action;
        if (removeOnInvoke)
            oneTimeAction[index] = [.. oneTimeAction.GetValueOrDefault(index, []), action];
    }

    public void ActivateEvent(int eventIndex)
    {
        eventHolder.GetValueOrDefault(eventIndex).Raise();
        if (!oneTimeAction.Remove(eventIndex, out var spent))
            return;

        foreach (var action in spent)
            eventHolder[eventIndex] -= action;
    }

    protected override void OnWake() => animator.ClipEvent += ActivateEvent;

    // Hiding the figure rewinds its machine, so the name on record no longer holds.
    protected override void OnDisable() => currentAnimation = "";
}
