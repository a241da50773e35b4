/*
 * Decides when each line's events run. CheckStartNewEvent goes through all configured lines and
 * either resumes the saved event or starts one whose restart time has passed. CheckNewEvent,
 * attached to UpdateCaller, handles start times planned through AddEventStartSchedule. Both end in
 * StartNewEventInLine, which hands over to the controller whose ID matches. Controllers, planned
 * times and the quest check live in one state object per run.
 */
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>The scheduler: starts each line's next event when it is due, and resumes the one that runs.</summary>
public static class LiveopsMetaController
{
    /// <summary>
    /// Lies beyond any real time, so a line marked with it never comes due.
    /// </summary>
    private const long NotPlanned = long.MaxValue;

    public delegate bool CheckConditionComplete(string questId);

    private static Schedule State => Run.State<Schedule>();

    public static void SubscribeEventController(ILiveopsController controller) => State.controllers.Add(controller);

    /// <summary>Starts afresh from the save: at start-up, and whenever the record has been replaced.</summary>
    public static void Initialize(CheckConditionComplete check)
    {
        State.isConditionComplete = check;
        State.schedules.Clear();
        // Controllers must forget the old record's event before the check below resumes from the
        // new one.
        foreach (var controller in State.controllers)
            controller.Dispose();

        if (UpdateCaller.Instance is null)
            new SceneObject("UpdateCaller").With(new UpdateCaller()).Persist();
        UpdateCaller.Instance!.Attach(CheckNewEvent);
        CheckStartNewEvent();
    }

    public static void CheckStartNewEvent()
    {
        foreach (var line in LiveopsConfigManager.GetAllLines().Values)
        {
            if (!CanRun(line) || LiveopsDataAdapter.GetLineData(line.lineId) is not { } record)
                continue;

            // A non-empty id means an event is under way. Otherwise the restart time decides: a
            // new record has 0 there, so its first event is due at once.
            if (record.currentEventId.Length > 0)
                GetEventById(record.currentEventId)?.ContinueEvent(line.lineId);
            else if (record.restartTime < TimeManager.UnixTimeNow)
                StartNewEventInLine(record);
        }
    }

    public static void AddEventStartSchedule(int lineId, long unixTime) => State.schedules[lineId] = unixTime;

    internal static ILiveopsController? GetEventById(string id) =>
        State.controllers.FirstOrDefault(controller => controller.ID == id);

    internal static void StartNewEventInLine(LiveopsLineData record)
    {
        // Guards against starting over a running event, as a planned time may come due while one
        // is active.
        if (record.currentEventId.Length > 0 || LiveopsConfigManager.GetCurrentEvent(record) is not { } next)
            return;

        // An id without a controller is only noted in the record, and the line then waits at that
        // event. Failures are caught here so that the other lines still get their turn.
        try
        {
            // A controller marks the line as running itself, so one that refuses leaves it idle.
            if (GetEventById(next.id) is { } controller)
                controller.StartEvent(record.lineId);
            else
                record.currentEventId = next.id;
        }
        catch (Exception failure)
        {
            Log.Warning($"The event {next.id} did not start: {failure}");
        }
    }

    internal static void CheckNewEvent()
    {
        var state = State;
        // Holds the planned times back until about a second of real time has been counted off.
        if (state.miniTimer > 0)
        {
            state.miniTimer -= Clock.RealDelta;
            return;
        }

        foreach (var (lineId, plannedTime) in state.schedules)
        {
            if (plannedTime > TimeManager.UnixTimeNow)
                continue;

            // Marked before the start, so a refused event is not tried again on each call and a
            // new time planned by the controller is kept. Overwriting an existing key does not
            // break the loop, as removing and adding again could.
            state.schedules[lineId] = NotPlanned;
            if (LiveopsDataAdapter.GetLineData(lineId) is { } record)
                StartNewEventInLine(record);
        }
    }

    /// <summary>
    /// Besides its own quest, a line needs either race time left or a main line that has not yet
    /// completed an event.
    /// </summary>
    private static bool CanRun(LiveopsLine line) =>
        State.isConditionComplete(line.unlockQuest)
        && (LiveopsRankingExpController.Instance.GetDuration() > 0 || !DataWrapperLiveops.IsCompleteEvent());

    private sealed class Schedule
    {
        public readonly HashSet<ILiveopsController> controllers = [];
        public readonly Dictionary<int, long> schedules = [];
        public float miniTimer = 1;
        /// <summary>
        /// Until Initialize supplies the real check, no line can run.
        /// </summary>
        public CheckConditionComplete isConditionComplete = _ => false;
    }
}
