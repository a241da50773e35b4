/*
 * Runs the cycle of a trap on one timer, which starts when something damageable stands on the
 * trigger and then runs on even if everyone leaves. The trigger events keep the set of those
 * present, OnUpdate counts the time and plays the clip, and an event of that clip calls
 * ResetTimer, after which the next cycle begins at once if the set isn't empty. The damage itself
 * comes from colliding with the spikes, not from the timer.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Objects;

/// <summary>
/// A floor trap. A second after anyone steps on it, its clip raises spikes that hurt what they touch.
/// </summary>
public sealed class GroundSpike : Component, IDamageDealer, ITriggerListener, ICollisionListener
{
    public const string TableId = "groundspike";

    private const float RiseAfter = 1;
    private const float RiseUntil = 3;
    private const int CycleEndEvent = 0;

    public required CharacterAnimationController animator;

    private readonly HashSet<IDamageable> damageableObjects = [];
    private float timer;
    private int damage;

    public SceneObject GetObject() => Owner;

    public int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit)
    {
        isCrit = false;
        return damage;
    }

    public void ResetTimer() => timer = 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<IDamageable>() is { } victim)
            damageableObjects.Add(victim);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<IDamageable>() is { } victim)
            damageableObjects.Remove(victim);
    }

    public void OnCollisionEnter(Collider other) => other.Owner.Find<IDamageable>()?.TakeDamage(damage, isCrit: false);

    protected override void OnEnable()
    {
        timer = 0;
        damage = ConfigWrapperEnemy.GetStatByLevel(TableId, DataWrapperInfo.CombatLevel, normalMode: true).Attack;
    }

    protected override void OnStart() => animator.SubscribeEvent(ResetTimer, CycleEndEvent);

    protected override void OnUpdate()
    {
        // Noted before the timer moves, so the sound plays only in the frame that crosses
        // RiseAfter, as from 0.99 to 1.01.
        var wasDown = timer <= RiseAfter;
        if (timer > 0 || damageableObjects.Count > 0)
            timer += Clock.Delta;

        if (wasDown && timer > RiseAfter)
            Sounds.Swing.Play();
        if (timer is > RiseAfter and < RiseUntil)
            animator.PlayDuplicatableAnimation("On");
    }
}
