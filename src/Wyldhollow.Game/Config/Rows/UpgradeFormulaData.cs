namespace Wyldhollow.Game.Config.Rows;

/// <summary>One straight piece of a level curve, written as [first level, last level, base, step].</summary>
public struct UpgradeFormulaData(float minRange, float maxRange, float baseStat, float step)
{
    public float[] data = [minRange, maxRange, baseStat, step];

    public readonly int MinRange => (int)data[0];

    public readonly int MaxRange => (int)data[1];

    public readonly float BaseStat => data[2];

    public readonly float Step => data[3];

    public readonly bool Covers(int level) => MinRange <= level && level <= MaxRange;

    public readonly float At(int level) => BaseStat + Step * (level - MinRange);
}
