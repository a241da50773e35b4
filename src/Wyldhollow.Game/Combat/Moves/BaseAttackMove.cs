using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>How an attack lands. The move that templates share is only a pattern: each use runs on a copy.</summary>
public abstract class BaseAttackMove
{
    private const int ActionSoundEvent = 5;
    private const float ThrottleSeconds = 0.2f;
    private const float TickSeconds = 1;

    private static readonly RunLocal<Dictionary<SoundClip, int>> clipCount = new(() => []);

    public required string id;
    public bool useAttackStat = true;
    public float coolDown;
    public float knockbackRate;
    public ContinousDamageInfo continousDamage;
    public float skillRate = 1;
    public SoundClip? clipOnStart;
    public SoundClip? clipOnAction;
    public SoundClip? clipOnHit;
    public Template? fxHit;

    /// <summary>Whether the blow shakes the ground, hit or miss.</summary>
    public bool isHeavy;

    private Action? onCompleteMove;
    private bool isAbandoned;

    protected SceneObject Attacker { get; private set; } = null!;

    private static ManagerContainer Holder => ManagerContainer.Instance!;

    /// <summary>Plays the clip unless it has just been played, so that a crowd is no louder than one fighter.</summary>
    public static void PlayClip(SoundClip? clip)
    {
        var plays = clipCount.Value;
        if (clip is null || !plays.TryAdd(clip, 1))
            return;

        clip.Play();
        Holder.DelayInvoke(() => plays.Remove(clip), ThrottleSeconds, followTimeScale: false);
    }

    public BaseAttackMove NewUse() => (BaseAttackMove)MemberwiseClone();

    public virtual void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        (Attacker, onCompleteMove) = (attacker.GetObject(), onComplete);
        PlayClip(clipOnStart);
        if (clipOnAction is not null)
            Attacker.FindInChildren<CharacterAnimationController>()?.SubscribeEvent(
                PlayActionClip, ActionSoundEvent, removeOnInvoke: true);
    }

    public virtual void Tick()
    {
    }

    /// <summary>Ends the use where it is, because its attacker has died or been interrupted.</summary>
    public virtual void Abandon() => isAbandoned = true;

    public virtual void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        Hurt(attacker, target, skillRate);
        PlayClip(clipOnHit);
        if (continousDamage.duration > 0)
            Holder.StartRoutine(HurtOverTime(attacker, target), isCrossScene: false);
    }

    /// <summary>The hit, and its effect over the place where the target stood.</summary>
    public void Land(IDamageDealer attacker, IDamageable target)
    {
        fxHit?.SpawnPooled(target.GetObject().Position + CombatEffects.HitOffset);
        OnHitTarget(attacker, target);
    }

    protected static Vector2 WayBetween(ICombatObject from, ICombatObject to) =>
        to.GetObject().Position - from.GetObject().Position;

    protected void Push(IDamageable target, Vector2 way) =>
        target.GetObject().Find<IForceTaker>()?.TakeForce(way.Normalized * knockbackRate);

    protected void Complete() => onCompleteMove?.Invoke();

    /// <summary>A delay in real time, which comes to nothing once the use has been abandoned.</summary>
    protected void After(float seconds, Action action) => Holder.DelayInvoke(
        () =>
        {
            if (!isAbandoned && Attacker.IsAlive)
                action();
        },
        seconds,
        followTimeScale: false);

    private void PlayActionClip() => PlayClip(clipOnAction);

    private void Hurt(IDamageDealer attacker, IDamageable target, float rate)
    {
        var damage = attacker.GetDamageDealt(useAttackStat, rate, out var isCrit);
        var dealt = target.TakeDamage(damage, isCrit);
        attacker.GetObject().Find<ILifeSteal>()?.StealLife(dealt);
    }

    private IEnumerable<Wait> HurtOverTime(IDamageDealer attacker, IDamageable target)
    {
        for (var tick = 0; tick < continousDamage.duration; tick++)
        {
            yield return Wait.Seconds(TickSeconds);
            if (target.IsDown || target.GetObject().IsGone || attacker.GetObject().IsGone)
                yield break;

            Hurt(attacker, target, continousDamage.skillRatePerSecond);
        }
    }
}
