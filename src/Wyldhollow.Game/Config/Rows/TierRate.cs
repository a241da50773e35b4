namespace Wyldhollow.Game.Config.Rows;

/// <summary>The weight of one tier in an equipment drop.</summary>
public struct TierRate
{
    public int tier;
    public int rate;
}
