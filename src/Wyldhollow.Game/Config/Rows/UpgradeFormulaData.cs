namespace Wyldhollow.Game.Config.Rows;

/// <summary>One straight piece of a level curve, written as [first level, last level, base, step].</summary>
public struct UpgradeFormulaData(float minRange, float maxRange, float baseStat, float step)
{
    /// <summary>No curve goes near this far; a piece that claims to is damaged.</summary>
    public const int MostLevels = 10_000;

    public float[] data = [minRange, maxRange, baseStat, step];

    /// <summary>Four numbers, and a range of levels that a curve can hold.</summary>
    public readonly bool IsWhole =>
        data is [var least, var most, _, _, ..] && 0 <= least && least <= most && most <= MostLevels;

    public readonly int MinRange => (int)data[0];

    public readonly int MaxRange => (int)data[1];

    public readonly float BaseStat => data[2];

    public readonly float Step => data[3];

    public readonly bool Covers(int level) => MinRange <= level && level <= MaxRange;

    public readonly float At(int level) => BaseStat + Step * (level - MinRange);
}
