/*
 * Runs the current board, which is the last entry of Data.ranks. StartNewBoard adds it and draws
 * its rivals, and AddPoint and the per-frame check both lead to CheckCompleteBoard, which replays
 * the rivals against the clock. CompleteBoard then fixes the place, and SettleBoard or TrySettle
 * marks the result as dealt with. Until then a won board shows up in UnpaidPrize.
 */
using Vyr.Sdk.Analytics;

namespace Wyldhollow.Game.LiveEvents.Race;

// The current board: its points, its rivals, its end and its prize.
public sealed partial class LiveopsRankingExpController
{
    public const string RivalsKey = "RankingExpBotData";
    public const int RivalsPerBoard = 4;

    private const float SecondsBetweenChecks = 60;

    private float timeStampCheck;

    /// <summary>The current board, or null when no race runs.</summary>
    public RankData? Board => Data is { ranks: [.., var last] } ? last : null;

    public RacePrize? UnpaidPrize =>
        Board is { IsWon: true } board && !Data!.isWaitingForNewRank
            ? new(LineData!, Data.ranks.Count, board.top, GetRewards(board.top))
            : null;

    private RankConfig? Row => Board is null ? null : Config.GetRank(Board.rank);

    private int FinishedRivals => Data!.bots.Count(bot => bot.currentPoint >= GetMaxPoint());

    /// <summary>
    /// Without a row the target is out of reach; a 0 here would complete the board at once.
    /// </summary>
    public int GetMaxPoint() => Row?.maxPoint ?? int.MaxValue;

    public CountStruct[] GetRewards(int place) => Row?.RewardsOf(place) ?? [];

    /// <summary>
    /// Only rivals with strictly more points count, so a tie favours the player: 50 against 70, 50
    /// and 30 is place 2.
    /// </summary>
    public int GetPlayerTop() => 1 + (Data?.bots.Count(bot => bot.currentPoint > Board!.point) ?? 0);

    public void AddPoint(int point)
    {
        if (Board is not { } board)
            return;

        // Summed as long, so a large gain cannot overflow before it is capped at the target.
        board.point = (int)Math.Min((long)board.point + point, GetMaxPoint());
        CheckCompleteBoard(auto: false);
        onUpdatePoint.Raise();
        // Needed although CheckCompleteBoard saves too, since that returns early on a settled
        // board.
        SaveData();
    }

    public void StartNewBoard(Action? onCompleteGetBot)
    {
        if (Data is null)
            return;

        // Only a win moves the rank up: after rank 3, a win gives 4 and a loss gives 3 again. The
        // saved rank may pass the highest one, as it is clamped on lookup.
        var rank = Board is { } last ? last.rank + (last.IsWon ? 1 : 0) : 1;
        // Added before the rivals arrive, because Board, and so the listeners of onStartBoard,
        // read the last entry.
        Data.ranks.Add(new RankData { rank = rank, timeStart = TimeManager.UnixTimeNow });
        Data.isWaitingForNewRank = false;
        OnReceiveBotsData(CreateFakeBots(rank));
        onCompleteGetBot?.Invoke();
        SaveData();
        TrackBoard(TaskQuestStatus.start);
    }

    /// <summary>
    /// Automatic checks run at most once in 60 seconds; the others run at once and leave that timer
    /// alone. True also for a board that was completed earlier and is not yet settled.
    /// </summary>
    public bool CheckCompleteBoard(bool auto)
    {
        if (auto && Clock.RealTime - timeStampCheck < SecondsBetweenChecks)
            return false;
        if (auto)
            timeStampCheck = Clock.RealTime;
        if (Data is not { isWaitingForNewRank: false })
            return false;

        CalculateBotsPoint();
        if (Board!.point >= GetMaxPoint() || FinishedRivals >= RankData.WinningPlaces)
            CompleteBoard();
        SaveData();
        return Board.IsCompleted;
    }

    /// <summary>Fixes the player's place. Rivals who arrive later do not change it.</summary>
    public void CompleteBoard()
    {
        if (Board is not { IsCompleted: false } board)
            return;

        // Two finished rivals make the player third, a win; three make the player fourth, a loss.
        board.top = 1 + FinishedRivals;
        onCompleteBoard.Raise();
        TrackBoard(TaskQuestStatus.done);
    }

    public void CalculateBotsPoint()
    {
        if (Board is not { } board)
            return;

        foreach (var bot in Data!.bots)
        {
            bot.CalculatePoint(TimeManager.SecondsSince(board.timeStart));
            // Places follow the order of finishing: the first rival gets 0 + 1, the next 1 + 1.
            // Rivals who finish in the same pass are placed in list order.
            if (bot.top == 0 && bot.currentPoint >= GetMaxPoint())
                bot.top = Data.bots.Max(rival => rival.top) + 1;
        }

        onUpdatePoint.Raise();
    }

    /// <summary>Records that the board's result has been dealt with.</summary>
    public void SettleBoard()
    {
        Data?.isWaitingForNewRank = true;
        SaveData();
    }

    /// <summary>Marks a prize as paid, for the caller to grant at once. False when it is no longer owed.</summary>
    public bool TrySettle(RacePrize prize)
    {
        // Records compare member by member, and the rewards array by reference, which works
        // because RewardsOf returns the table's own array. Once settled, UnpaidPrize is null, so a
        // second call fails.
        if (prize != UnpaidPrize)
            return false;

        SettleBoard();
        return true;
    }

    private static List<BotData> CreateFakeBots(int rank)
    {
        var groups = LiveopsUtils.LoadConfigArrayFromResources<BotDataWrapper>(RivalsKey);
        // A rank without a group gives no rivals, and then only the player can complete the board.
        var group = Array.Find(groups, group => group.rank == LiveopsRankingExpConfig.ClampRank(rank));
        return [.. group?.bots.PickRandom(RivalsPerBoard) ?? []];
    }

    private void OnReceiveBotsData(List<BotData> bots)
    {
        // The time left in the race caps each rival's playing time, so a board begun late still
        // has its rivals finish by the end.
        bots.ForEach(bot => bot.Setup(GetDuration()));
        Data!.bots = bots;
        onStartBoard.Raise();
    }

    private void AutoCheckCompleteBoard() => CheckCompleteBoard(auto: true);

    private void TrackBoard(TaskQuestStatus status) =>
        LiveopsTracking.Instance!.TrackEventTask("race_" + Data!.ranks.Count, status);
}
