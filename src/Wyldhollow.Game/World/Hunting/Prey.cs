/*
 * Carries a prey through its life: set up by its zone, alarmed by the player, sent back when it
 * strays, killed for a reward. Setup supplies the callbacks and the harvest data, so it must come
 * before a kill can count or pay. Enabling resets the state and starts IELoopAI, which reads
 * beingHunted and forceChangeState. Die stops that loop and leaves currentAction at Die until the
 * next enable.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>A wild animal that falls to the player's spear and leaves its reward on the ground.</summary>
public sealed partial class Prey : MapObject
{
    private const float VanishSeconds = 2;
    private const int Piles = 5;

    /// <summary>What the marker and the spear aim at.</summary>
    public required SceneObject targetPos;

    /// <summary>The hunter locks on while standing in this.</summary>
    public required Collider huntCollider;
    public required CharacterAnimationController animator;
    public required SoundClip hitClip;

    private bool beingHunted;
    private bool forceChangeState;
    private Action<Prey>? onOutOfHuntingZone;
    private Action? onKilled;
    private HarvestData harvestData = HarvestData.None;

    public enum ActionType
    {
        Idle,
        Move,
        Jump,
        Die,
    }

    public ActionType currentAction { get; private set; }

    public bool IsAlive => currentAction != ActionType.Die;

    public void Setup(Action<Prey> onOutOfHuntingZone, Action onKilled)
    {
        this.onOutOfHuntingZone = onOutOfHuntingZone;
        this.onKilled = onKilled;
        // Looked up by id, which must be set by now.
        harvestData = new HarvestData(ConfigWrapperResource.GetResourceData(id));
    }

    public void Die()
    {
        onKilled?.Invoke();
        hitClip.Play();
        // The loop writes currentAction, so it has to stop before Die is set, or the prey could
        // count as alive again.
        StopAllRoutines();
        currentAction = ActionType.Die;
        IsActive = false;
        animator.PlayDuplicatableAnimation("Die");
        // The zone revives only prey that are hidden, so this delay must stay shorter than its
        // respawn time of 15 seconds.
        this.DelayInvoke(() => Owner.SetActive(false), VanishSeconds, delayWhileInactive: true);
        DropResourceToGround(DataWrapperUpgrade.GetCurrentUpgradeStat(UpgradeIds.SpearPower));
    }

    /// <summary>Four equal piles and a fifth with the rest.</summary>
    public void DropResourceToGround(float harvesterPower)
    {
        var quantity = harvestData.GetQuantityPerHarvest(harvesterPower);
        for (var pile = 1; pile <= Piles; pile++)
        {
            // A quantity of 13 gives four piles of 2 and a last of 2 + 3 = 5.
            var amount = (quantity / Piles) + (pile == Piles ? quantity % Piles : 0);
            GroundProp.Spawn(harvestData.reward, amount, Position, "resource");
        }

        Bus.Send(OzmMessageType.OnDropResource, Position, harvestData.reward);
    }

    public void StartBeingHunted()
    {
        // Only the change from calm to hunted interrupts; repeated calls leave the flag alone.
        if (!beingHunted)
            beingHunted = forceChangeState = true;
    }

    public void StopBeingHunted() => beingHunted = false;

    public void CheckBeingHunted(Collider other)
    {
        if (!IsZone(other))
            StartBeingHunted();
    }

    public void CheckStopBeingHunted(Collider other)
    {
        if (!IsZone(other))
            StopBeingHunted();
    }

    public void CheckExitHuntingZone(Collider other)
    {
        // The prey's own position decides: an exit while it still lies inside is ignored. A dead
        // prey is left to the respawn timer.
        if (!IsZone(other) || !IsAlive || other.Contains(Position))
            return;

        // The spear hangs under targetPos, so it goes back to the pool before the callback hides
        // and moves the prey.
        targetPos.FindInChildren<ProjectileFollow>()?.Vanish();
        onOutOfHuntingZone?.Invoke(this);
    }

    protected override void OnEnable()
    {
        // Whoever was near when it vanished is not near where it comes back.
        beingHunted = false;
        IsActive = true;
        // This also brings a killed prey back to life, as IsAlive reads this state. From Idle, a
        // calm prey starts with a stroll.
        currentAction = ActionType.Idle;
        StartRoutine(IELoopAI());
    }

    private static bool IsZone(Collider other) => other.Owner.Tag == Constants.Tag.HUNTING_ZONE;
}
