namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>The candy in the box and in Santa's gift, and the seconds between two of each.</summary>
public sealed class NoelConfig
{
    public int baseBoxReward;
    public int rewardPerRank;
    public int baseSantaReward;
    public int boxCooldown;
    public int santaCooldown;
}
