using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Config.Rows;

/// <summary>An addition to one combat statistic, plain or as a percentage of its base.</summary>
public struct StatModifier(int statId, bool percentage, float value)
{
    private const int NoStat = -1;

    public int statId = statId;
    public bool percentage = percentage;
    public float value = value;

    public readonly bool IsNull => statId == NoStat;

    public readonly StatType Stat => (StatType)statId;
}
