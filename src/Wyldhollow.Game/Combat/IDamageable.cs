namespace Wyldhollow.Game.Combat;

/// <summary>Anything that can be hit.</summary>
public interface IDamageable : ICombatObject
{
    DamageFaction Faction { get; }

    /// <summary>Whether it is dead or broken, and so past hurting.</summary>
    bool IsDown { get; }

    /// <summary>Answers the damage taken, which is 0 for a dodge and may be more than there was left.</summary>
    int TakeDamage(int damage, bool isCrit);
}
