namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The target and the prizes of one board rank.</summary>
public sealed class RankConfig
{
    public int index;
    public int maxPoint;
    public TopReward[] topRewards = [];

    public CountStruct[] RewardsOf(int place) => topRewards.ElementAtOrDefault(place - 1)?.rewards ?? [];
}
