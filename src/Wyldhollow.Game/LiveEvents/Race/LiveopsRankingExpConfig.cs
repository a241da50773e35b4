/*
 * Holds the race's table as it is read from JSON, and answers which row and which dates apply.
 */
namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The race's table: its dates, and a row for each board rank.</summary>
public sealed class LiveopsRankingExpConfig
{
    public const int HighestRank = 10;

    public string eventId = "";
    public RankConfig[] ranks = [];
    public string timeStart = "";
    public string timeEnd = "";

    public static int ClampRank(int rank) => Math.Clamp(rank, 1, HighestRank);

    /// <summary>
    /// Rank 12 reads row 10; null when no row has that index.
    /// </summary>
    public RankConfig? GetRank(int rank) => Array.Find(ranks, row => row.index == ClampRank(rank));

    /// <summary>
    /// Both dates mean midnight, so the day named by timeEnd is already outside.
    /// </summary>
    public bool IsInTimeEvent() =>
        Clock.LocalNow >= LiveopsUtils.ConvertStringToDateTime(timeStart)
        && Clock.LocalNow <= LiveopsUtils.ConvertStringToDateTime(timeEnd);
}
