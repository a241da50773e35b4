/*
 * Carries the race through its life on a live-event line. Initialize creates the one instance and
 * registers it if its table has an id. StartEvent and ContinueEvent both go through Follow, which
 * sets LineData and Data, makes sure there is a board and attaches two callbacks to UpdateCaller.
 * CheckEndEvent later calls EndEvent, which pays what is owed and lets Dispose clear the state.
 * LineData and Data are null whenever no race is followed.
 */
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The race: a series of boards on which the player and four rivals collect candy up to a target.</summary>
public sealed partial class LiveopsRankingExpController : ILiveopsController
{
    public const string EVENT_ID = "liveops_ranking_exp";

    /// <summary>
    /// An unreadable date becomes 1970, which makes GetDuration negative and StartEvent do nothing.
    /// </summary>
    private readonly DateTime TimeEnd;

    private LiveopsRankingExpController()
    {
        Config = LiveopsUtils.GetConfig<LiveopsRankingExpConfig>(EVENT_ID) ?? new();
        TimeEnd = LiveopsUtils.ConvertStringToDateTime(Config.timeEnd);
    }

    public event Action? onStartEvent;

    public event Action? onContinueEvent;

    /// <summary>Raised while the boards and an unpaid prize can still be read.</summary>
    public event Action? onEndEvent;

    public event Action? onUpdatePoint;

    public event Action? onCompleteBoard;

    public event Action? onStartBoard;

    public static LiveopsRankingExpController Instance => Instances.Get<LiveopsRankingExpController>()!;

    /// <summary>Empty when the table cannot be read; then no race ever starts.</summary>
    public LiveopsRankingExpConfig Config { get; }

    public LiveopsLineData? LineData { get; private set; }

    public LiveopsRankingExpData? Data { get; private set; }

    public string ID => Config.eventId;

    public bool IsActive => LineData?.currentEventId == EVENT_ID && !IsCompleteEvent();

    /// <summary>The seconds to the running race's planned end; 0 when none runs.</summary>
    public int SecondsLeft => LineData is null ? 0 : TimeManager.SecondsUntil(LineData.endTime);

    public static void Initialize()
    {
        Instances.Set(new LiveopsRankingExpController());
        if (Instance.ID.Length > 0)
            LiveopsMetaController.SubscribeEventController(Instance);
    }

    /// <summary>
    /// Counts boards played, not ranks won: with 10 rows the race is complete once the tenth board
    /// has a place, even if some were lost and replayed. False while Data is null.
    /// </summary>
    public bool IsCompleteEvent() => Data?.ranks.Count >= Config.ranks.Length && Board is { IsCompleted: true };

    public bool CanShowEvent() => Config.IsInTimeEvent() && !IsCompleteEvent();

    /// <summary>
    /// Seconds to the table's end, negative once it has passed; a span too long for an int stops at
    /// its limit.
    /// </summary>
    public int GetDuration() => int.CreateSaturating((TimeEnd - Clock.LocalNow).TotalSeconds);

    public void StartEvent(int lineId)
    {
        var duration = GetDuration();
        if (duration <= 0)
            return;

        LiveopsDataAdapter.StartEvent(lineId, duration);
        // Comes before the event, so that listeners find LineData, Data and a first board in
        // place.
        Follow(lineId, saved: null);
        onStartEvent.Raise();
    }

    public void ContinueEvent(int lineId)
    {
        Follow(lineId, LiveopsDataAdapter.LoadCurrentEventStateToLine<LiveopsRankingExpData>(lineId));
        onContinueEvent.Raise();
        // Rivals' points depend on the time since the board began, so this catches up on the time
        // the game was closed.
        CalculateBotsPoint();
    }

    public void EndEvent()
    {
        // Kept in a local, and a second call after Dispose ends here.
        if (LineData is not { } line)
            return;

        LiveopsDataAdapter.EndEvent(line.lineId);
        LiveopsMetaController.AddEventStartSchedule(line.lineId, line.restartTime);
        // Listeners run before UnpaidPrize is read below, so a prize that one of them settles is
        // not granted again.
        onEndEvent.Raise();

        // The save forgets the boards now, so this is the last moment at which a prize cannot be lost.
        if (UnpaidPrize is { } prize)
            RewardPanelController.Grant(LiveopsUtils.FormatRewards(prize.Rewards), 1, "");
        Dispose();
    }

    public void SaveData()
    {
        // Writes nothing once the line has no current event, so a late call cannot store boards
        // there.
        if (Data is not null && LineData is { currentEventId.Length: > 0 })
            LiveopsDataAdapter.SaveCurrentEventDataToLine(LineData.lineId, Data);
    }

    public void Dispose()
    {
        (Data, LineData) = (null, null);
        UpdateCaller.Instance?.Detach(CheckEndEvent);
        UpdateCaller.Instance?.Detach(AutoCheckCompleteBoard);
    }

    /// <summary>
    /// LineData and Data must be set before StartNewBoard, which returns at once without Data and
    /// saves through LineData. A saved race keeps its last board, even a settled one; only an empty
    /// list gets a new one.
    /// </summary>
    private void Follow(int lineId, LiveopsRankingExpData? saved)
    {
        LineData = LiveopsDataAdapter.GetLineData(lineId)!;
        Data = saved ?? new();
        LiveopsMetaController.AddEventStartSchedule(lineId, LineData.restartTime);
        if (Board is null)
            StartNewBoard(null);

        // Attach first removes the same callback, so following a line again does not double the
        // checks.
        UpdateCaller.Instance!.Attach(CheckEndEvent);
        UpdateCaller.Instance.Attach(AutoCheckCompleteBoard);
    }

    private void CheckEndEvent()
    {
        if (LineData is not null && SecondsLeft <= 0 && !DataWrapperLiveops.IsCompleteEvent())
            EndEvent();
    }
}
