/*
 * Picks a living prey whose range the player's feet stand in, charges a bar, and throws a spear
 * once the bar is full. The physics step takes up and drops currentPrey, the update fills the
 * timer and calls WindUp, and the throw animation's event calls ThrowSpear. WindUp moves the
 * target from currentPrey to throwingPrey, and no new prey is sought until that is cleared, by the
 * spear's end or by WindUp's delay.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>The player in a hunting zone: stay close to a prey until the bar is full, and the spear flies.</summary>
public sealed class Hunter : Component, ITriggerListener
{
    public const string Spear = "SpearProp";

    private const float ThrowSeconds = 1;

    public required SceneObject border;
    public required SceneObject throwPivot;
    public required SceneObject huntProgress;
    public required CharacterAnimationController animator;
    public required SceneObject targetHighlight;
    public required Collider feet;
    public float chargeTime = 5;

    private readonly List<Collider> hits = [];
    private readonly LayerMask preyLayer = LayerMask.Of(Layers.Prey);
    private Prey? currentPrey;
    private Prey? throwingPrey;
    private float timer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Constants.Tag.HUNTING_ZONE)
            SetHunting(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constants.Tag.HUNTING_ZONE)
            SetHunting(false);
    }

    public void ThrowSpear()
    {
        // The target may have been cleared or hidden between the wind-up and the animation's
        // event.
        if (throwingPrey is not { Owner.IsActive: true })
            return;

        Sounds.Throw.Play();
        ObjectPool.Spawn<ProjectileFollow>(Spear, position: throwPivot.Position)
            ?.SetTarget(throwingPrey.targetPos, () => throwingPrey?.Die(), () => throwingPrey = null);
    }

    protected override void OnStart()
    {
        border.SetActive(false);
        animator.SubscribeEvent(ThrowSpear, HumanoidEvents.Throw);
    }

    protected override void OnPhysicsStep()
    {
        // A null currentPrey compares as false, so the search below runs. Each new choice passes
        // through the timer's reset, so charge never carries over from one prey to the next.
        if (currentPrey?.huntCollider.IsTouching(feet) == true)
            return;

        currentPrey = throwingPrey is null ? FindPrey() : null;
        timer = 0;
    }

    protected override void OnUpdate()
    {
        targetHighlight.SetActive(currentPrey is not null);
        huntProgress.SetActive(currentPrey is not null);
        if (currentPrey is null)
            return;

        targetHighlight.Position = currentPrey.targetPos.Position;
        // The clamp makes the exact comparison below work: with a chargeTime of 2, 1.99 + 0.02
        // becomes 2 and the scale 1.
        timer = Math.Min(timer + Clock.Delta, chargeTime);
        huntProgress.LocalScale = new Vector2(timer / chargeTime);
        if (timer == chargeTime && !animator.IsPlayingAnimation(AnimationHumanoid.Throw))
            WindUp();
    }

    private Prey? FindPrey()
    {
        foreach (var hit in Probe.Point(feet.Position, preyLayer, hits))
        {
            // The range area is a child of the prey, hence the search upward. A killed prey stays
            // on the ground for a while, and IsAlive rules it out.
            if (hit.Owner.Tag == Constants.Tag.PREY && hit.Owner.FindInParents<Prey>() is { IsAlive: true } prey)
                return prey;
        }

        return null;
    }

    private void WindUp()
    {
        (throwingPrey, currentPrey) = (currentPrey, null);
        animator.animator.SetBool(HumanoidParameters.IsThrowing, true);
        animator.PlayDuplicatableAnimation(AnimationHumanoid.Throw);
        huntProgress.SetActive(false);
        After(ThrowSeconds, () =>
        {
            animator.animator.SetBool(HumanoidParameters.IsThrowing, false);
            throwingPrey = null;
        });
    }

    private void SetHunting(bool hunting)
    {
        animator.animator.SetBool(HumanoidParameters.Hunt, hunting);
        border.SetActive(hunting);
        // Only the charge is dropped; throwingPrey stays, so a throw already begun goes on.
        if (!hunting)
            currentPrey = null;
    }
}
