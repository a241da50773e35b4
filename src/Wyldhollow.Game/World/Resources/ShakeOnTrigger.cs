using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Resources;

/// <summary>Shakes a plant when something walks into it.</summary>
public sealed class ShakeOnTrigger : Component, ITriggerListener
{
    private const string ShakeClip = "Shake";

    public required AnimationMachine animator;

    public void OnTriggerEnter(Collider other)
    {
        animator.Enabled = true;
        animator.Play(ShakeClip);
    }

    public void DisableAnimator() => animator.Enabled = false;

    // The clip's only event marks its end.
    protected override void OnWake() => animator.ClipEvent += _ => DisableAnimator();

    protected override void OnStart() => DisableAnimator();
}
