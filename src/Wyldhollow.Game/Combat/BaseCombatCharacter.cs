/*
 * Turns combat stats into damage given and taken, and shows the result on the health bar and the
 * figure. TakeDamage rolls the dodge, stores the hit points through SetHp, and then either
 * announces the death or sets flickerTimer. The Flicker routine, started in OnEnable, reads that
 * timer every frame, so a hit only has to reset it.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat;

/// <summary>
/// What all fighters share: the damage and dodge rolls, taking a hit, the flicker and the news of a death.
/// </summary>
public class BaseCombatCharacter : Component, IDamageable, IDamageDealer
{
    protected const float Percent = 100;

    private const float CritFactor = 2;
    private const float KnockBackSpeed = 30;
    private const float FlickerSeconds = 0.25f;

    public required ProgressBar healthBar;
    public required string id;
    public DamageFaction faction = DamageFaction.Enemy;
    public required Body rb;
    public required CharacterAnimationController animator;
    public Color flickerColor = Color.White;

    private float flickerTimer;

    /// <summary>The fighter's maxima.</summary>
    public CharacterCombatStatCollection BaseStat { get; set; } = new();

    /// <summary>The live values, among them the hit points left.</summary>
    public CharacterCombatStatCollection CurrentStat { get; set; } = new();

    public IDamageable? CurrentTarget { get; set; }

    public string ID => id;

    public DamageFaction Faction => faction;

    public float Hp => CurrentStat.GetStat(StatType.Hp);

    public float MaxHp => BaseStat.GetStat(StatType.Hp);

    public bool IsDown => Hp <= 0;

    public SceneObject GetObject() => Owner;

    /// <summary>
    /// An attack of 50 at a rate of 1.5 deals 75, or 150 as a critical hit; the cast drops any
    /// fraction.
    /// </summary>
    public int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit)
    {
        var damage = CurrentStat.GetStat(scaleWithAtk ? StatType.Attack : StatType.AbilityPower) * attackMoveRate;
        isCrit = Rolls(CurrentStat.GetStat(StatType.CritRate));
        return (int)(isCrit ? damage * CritFactor : damage);
    }

    /// <summary>
    /// A negative amount skips the dodge roll, so it passes unchanged and TakeDamage then adds hit
    /// points.
    /// </summary>
    public int GetDamageTaken(int baseDamage) =>
        baseDamage >= 0 && Rolls(CurrentStat.GetStat(StatType.Dodge)) ? 0 : baseDamage;

    /// <summary>
    /// Returns the damage after the dodge roll, not the hit points lost: 50 against 10 left still
    /// returns 50.
    /// </summary>
    public virtual int TakeDamage(int damage, bool isCrit)
    {
        var taken = GetDamageTaken(damage);
        SetHp(Hp - taken);
        if (IsDown)
            OnCharacterKilled();
        else
            flickerTimer = FlickerSeconds;

        return taken;
    }

    /// <summary>
    /// Chances are in percent, not fractions: 25 succeeds on draws below 25.
    /// </summary>
    protected static bool Rolls(float percentage) => Chance.Range(0, Percent) < percentage;

    protected virtual void OnCharacterKilled()
    {
        Bus.Send(OzmMessageType.OnMiningResource, id);
        DataWrapperQuest.GetAchievement(id, AchievementType.MiningResource).Count();
        Bus.Send(OzmMessageType.OnCharacterKilled, this);
    }

    /// <summary>
    /// The maximum comes from BaseStat, which must therefore be filled before hit points are set;
    /// with a maximum of 0 they are clamped to 0.
    /// </summary>
    protected void SetHp(float hp)
    {
        CurrentStat.SetStat(StatType.Hp, Math.Clamp(hp, 0, MaxHp));
        healthBar.SetValue(Hp, MaxHp);
    }

    /// <summary>
    /// Multiplying by the mass cancels the body's own, so light and heavy fighters gain the same
    /// speed.
    /// </summary>
    protected void KnockBack(Vector2 direction) => rb.AddImpulse(direction * rb.Mass * KnockBackSpeed);

    protected override void OnEnable()
    {
        healthBar.SetValue(1, 1);
        flickerTimer = 0;
        StartRoutine(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        var figure = animator.skeleton;
        while (true)
        {
            // Falls from 1 to 0 over the flicker. Halfway, at 0.125 seconds, the figure is half
            // opaque over the full flash; once the timer is at or below 0, the normal look
            // returns.
            var left = Math.Max(flickerTimer, 0) / FlickerSeconds;
            figure.Tint = left > 0 ? flickerColor.WithAlpha(1 - left) : Color.White;

            // He fades in over a flash of his own shape, so that a hit never makes him vanish.
            figure.Backing = flickerColor.WithAlpha(left > 0 ? 1 : 0);
            flickerTimer -= Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
