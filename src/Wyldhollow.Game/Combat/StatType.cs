namespace Wyldhollow.Game.Combat;

/// <summary>The combat statistics. Critical rate, dodge, life steal and regeneration are percentages.</summary>
public enum StatType
{
    Attack,
    Hp,
    CritRate,
    Dodge,
    LifeSteal,
    Regen,
    AbilityPower,
    AbilityDuration,
    AbilityCooldown,
}
