namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The saved state of a race.</summary>
public sealed class LiveopsRankingExpData
{
    public List<BotData> bots = [];

    /// <summary>The boards played so far, the current one last.</summary>
    public List<RankData> ranks = [];

    /// <summary>The current board is settled: its loss has been shown, or its prize paid.</summary>
    public bool isWaitingForNewRank;
}
