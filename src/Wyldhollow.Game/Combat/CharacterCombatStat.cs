namespace Wyldhollow.Game.Combat;

/// <summary>One statistic and its value.</summary>
public readonly struct CharacterCombatStat(StatType statType, float value)
{
    public readonly StatType statType = statType;
    public readonly float value = value;
}
