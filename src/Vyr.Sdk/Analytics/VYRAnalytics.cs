/*
 * Turns each kind of log call into a named event with text parameters. The typed methods build
 * their parameters and pass them to LogEvent, which adds the time and SDK version and chooses one
 * of the SDK object's two queues. The level and task overloads without a duration first get it
 * from the duration trackers. SessionTimeLog goes past the queues and sends its own request.
 */
using Vyr.Sdk.Durations;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Analytics;

/// <summary>Logs analytics events; without an SDK object it does nothing.</summary>
/// <remarks>Most operations take the user type before the subgroup, though every event carries it after.</remarks>
public static class VYRAnalytics
{
    private const string LevelEvent = "level_log";
    private const string TaskEvent = "task_quest_log";
    private const string ImpressionEvent = "ad_impression_log";
    private const string AdsEvent = "ads_log";
    private const string ResourceEvent = "resource_log";
    private const string FunnelEvent = "funnel_log";
    private const string CounterEvent = "counter_log";

    /// <summary>
    /// Built anew at each read, so it follows the active environment. The placeholders take the
    /// duration and the first-session flag, in that order.
    /// </summary>
    public static string LogSessionTimeUrl => DomainHelper.FormatUrl(
        DomainHelper.domainSessionTime, "/api/analytic/log/sessiontime?duration={0}&isFirstSessionTime={1}");

    /// <summary>
    /// Each call makes a new dictionary, so a caller may change its copy without affecting others.
    /// </summary>
    public static Dictionary<string, EventType> InitEventType() => new()
    {
        [LevelEvent] = EventType.SendBatch,
        ["level_log_for_mini_game"] = EventType.SendBatch,
        [TaskEvent] = EventType.SendBatch,
        [ImpressionEvent] = EventType.SendBatch,
        [AdsEvent] = EventType.SendBatch,
        [ResourceEvent] = EventType.SendBatch,
        ["session_time_log"] = EventType.SendBatch,
        [FunnelEvent] = EventType.SendNow,
        [CounterEvent] = EventType.SendNow,
        ["notification_local_click"] = EventType.SendNow,
    };

    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        // The SDK object is checked first, so without one a blank name is not even reported.
        if (VYRBehaviour.GetInstance() is not { } sdk || IsBlank(eventName, "eventName is null or empty!!"))
            return;

        // These two come first in every event. The time is the server's, in ticks of 100
        // nanoseconds, not the device's.
        var item = new EventItem(
            eventName, [new("utcTime", sdk.GetServerUtcTime().Ticks), new("sdkVersion", sdk.GetSDKVersion())]);
        // A parameter without a name is dropped with an error, and the rest of the event still
        // goes out. All of them must be added before the item is queued, because a queued item may
        // be encoded on another thread.
        foreach (var parameter in parameters)
        {
            if (string.IsNullOrEmpty(parameter.name))
                Log.Error("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }

        // A name missing from the table goes to the batch queue.
        if (sdk.EventTypes.GetValueOrDefault(eventName, EventType.SendBatch) == EventType.SendNow)
            sdk.AddLogRequestNowToQueue(item);
        else
            sdk.AddLogRequestToQueue(item);
    }

    /// <summary>Times the level itself, from its start to its end.</summary>
    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, string group, string userType, string subGroup)
    {
        // A start reports 0 and discards the timer of any other level. Started at second 100 and
        // won at 145, a level reports 45; ending it again, or ending a level that was not started,
        // reports 0.
        var duration = 0;
        if (levelStatus == LevelTrackingStatus.start)
            VYRLevelDuration.StartLevel(currentLevel);
        else
            duration = VYRLevelDuration.EndLevel(currentLevel);
        LevelLog(currentLevel, levelStatus, duration, group, userType, subGroup);
    }

    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, int duration,
        string group, string userType, string subGroup) =>
        LogEvent(LevelEvent,
        [
            new("currentLevel", currentLevel), new("levelStatus", $"{levelStatus}"), new("duration", duration),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>Times the task itself, from its start until it is done.</summary>
    public static void TaskQuestLog(
        string targetLevel, string taskName, int taskPriority, TaskQuestStatus status,
        string group, string userType, string subGroup)
    {
        // Checked before the trackers are touched, because a null name would throw as a dictionary
        // key.
        if (IsBlankTask(taskName))
            return;

        if (status == TaskQuestStatus.start)
            VYRTaskQuestDuration.StartTask(taskName);
        // Read after a start has reset the timer and before done removes it; the other way round,
        // done would report 0. Started at second 100, a task reports 0, then 30 for candone at 130
        // and 50 for done at 150.
        var duration = VYRTaskQuestDuration.GetTaskDuration(taskName);
        if (status == TaskQuestStatus.done)
            VYRTaskQuestDuration.RemoveTask(taskName);
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
    }

    public static void TaskQuestLog(
        string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, int duration,
        string group, string userType, string subGroup)
    {
        // Repeated here because games can call this overload directly with a duration of their
        // own.
        if (IsBlankTask(taskName))
            return;

        LogEvent(TaskEvent,
        [
            new("targetLevel", targetLevel), new("taskName", taskName), new("taskPriority", taskPriority),
            new("status", $"{status}"), new("duration", duration), .. Audience(group, subGroup, userType),
        ]);
    }

    public static void AdImpressionLog(
        string targetLevel, string adPlatform, string adSource, string adType, double value,
        string group, string userType, string subGroup) =>
        LogEvent(ImpressionEvent,
        [
            new("targetLevel", targetLevel), new("adPlatform", adPlatform), new("adSource", adSource),
            new("adType", adType), new("value", value), .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// Passes the format on as its number, so MREC goes out as 8 and both overloads build the same
    /// event.
    /// </summary>
    public static void AdsLog(
        string targetLevel, AdType adType, string adWhere,
        string group, string userType, AdActionType actionType, string subGroup) =>
        AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    public static void AdsLog(
        string targetLevel, int adType, string adWhere,
        string group, string userType, AdActionType actionType, string subGroup) =>
        LogEvent(AdsEvent,
        [
            new("targetLevel", targetLevel), new("adType", adType), new("adWhere", adWhere),
            .. Audience(group, subGroup, userType), new("actionType", (int)actionType),
        ]);

    public static void ResourceLog(
        string targetLevel, FlowType flowType, string currency, string source, string sourceDetail, long amount,
        string group, string userType, string subGroup) =>
        LogEvent(ResourceEvent,
        [
            new("targetLevel", targetLevel), new("flowType", (int)flowType), new("currency", currency),
            new("source", source), new("sourceDetail", sourceDetail), new("amount", amount),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// Takes subGroup before userType, unlike LevelLog or AdsLog. Both are strings, so swapped
    /// arguments compile and mislabel the event.
    /// </summary>
    public static void FunnelLog(
        string funnelName, int priority, string actionName, string group, string subGroup, string userType) =>
        LogEvent(FunnelEvent,
        [
            new("funnelName", funnelName), new("actionName", actionName), new("priority", priority),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// Adds up counters of the same name, so that each name appears once among them: coins 3, coins
    /// 4 and gems 1 become coins 7 and gems 1. A sum beyond the range of long throws an
    /// OverflowException.
    /// </summary>
    public static void CounterLog(
        CounterItem[] counters, string counterType, string group, string subGroup, string userType, string mainLevel) =>
        LogEvent(CounterEvent,
        [
            new("counterType", counterType), .. Audience(group, subGroup, userType), new("mainLevel", mainLevel),
            .. counters
                .GroupBy(counter => counter.paramterName)
                .Select(same => new Parameter(same.Key, same.Sum(counter => counter.value))),
        ]);

    public static void TimePlayRealTimeLog(float timePlay)
    {
        // Cuts off the fraction: 61.7 is logged as 61, while 0.9 becomes 0 and is not logged.
        var seconds = (int)timePlay;
        if (seconds <= 0)
            return;
        Log.Info($"TimePlayRealTimeLog: {seconds}");
        LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
    }

    /// <summary>Ends the session and reports its length, in a request of its own that is never repeated.</summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        // Reading the duration ends the session even if nothing is sent afterwards. A second call
        // gets 0 and stops below, until a session is started again.
        var duration = VYRSessionTime.GetDuration();
        if (duration <= 0 || VYRBehaviour.GetInstance() is not { } sdk)
            return;
        // Asking uses up the installation's first-session mark, so it is done only for a session
        // with some length. It stays outside the condition below, where a false isNewUser would
        // skip it and leave the mark for a later session.
        var isFirst = VYRSessionTime.IsFirstSessionTime();
        sdk.Send(RequestInfo.Get(LogSessionTimeUrl, duration, isNewUser && isFirst));
    }

    /// <summary>
    /// Fixes the order in which the three are sent. The parameters share one type, so callers must
    /// match this order by hand.
    /// </summary>
    private static Parameter[] Audience(string group, string subGroup, string userType) =>
        [new("group", group), new("subGroup", subGroup), new("userType", userType)];

    private static bool IsBlankTask(string taskName) => IsBlank(taskName, "taskName is null or empty!!");

    /// <summary>
    /// Returns true and logs the complaint for null, empty or whitespace, so callers can check and
    /// leave in one step.
    /// </summary>
    private static bool IsBlank(string name, string complaint)
    {
        if (!string.IsNullOrWhiteSpace(name))
            return false;
        Log.Error(complaint);
        return true;
    }
}
