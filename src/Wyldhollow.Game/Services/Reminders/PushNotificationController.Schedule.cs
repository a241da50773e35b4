/*
 * Chooses the reminders and their times and passes them to SendNotification. SetTimeFullBuilding
 * collects when storages fill up; RemindOfFullBuilding announces the earliest and stores its time
 * in PushNotiTimestamp. InitLocalPush sends the evening, midday and long-absence reminders, but
 * drops the next evening's or midday's when it falls too close to that stored time. The check sees
 * only a time already stored, so RemindOfFullBuilding has to run first for its reminder to count.
 */
using Wyldhollow.Platform.Notifications;

namespace Wyldhollow.Game.Services.Reminders;

// Which reminders go out, and when. All times are on the local clock.
public sealed partial class PushNotificationController
{
    private const string TeleportersQuest = "q_m49";
    private const string MiddleGameQuest = "q_m30";
    private const string LateGameQuest = "q_m91";
    private const int LastQuietHour = 4;
    private const int BedtimeHour = 23;
    private const int WakingHour = 6;
    /// <summary>
    /// Keeps the shift from going negative: a storage full at 23:40 moves by 6 - 23 + 24 = 7 hours
    /// to 06:40, and one full at 02:15 by 28 % 24 = 4 hours to 06:15.
    /// </summary>
    private const int HoursPerDay = 24;
    private const float CrowdingSeconds = 7200;

    private static readonly TimeSpan Midday = new(11, 55, 0);
    private static readonly TimeSpan Evening = new(19, 55, 0);

    /// <summary>
    /// One time per building: a later note replaces the earlier.
    /// </summary>
    private readonly OrderedDictionary<string, DateTime> maxStorageTime = [];

    private static ReminderPlan FirstEvening => DataWrapperQuest.IsQuestCompleted(TeleportersQuest)
        ? ReminderPlan.EveningLateGame
        : ReminderPlan.EveningEarlyGame;

    /// <summary>
    /// The late quest is tested first, since a player who has completed both would otherwise get
    /// the middle plan.
    /// </summary>
    private static ReminderPlan SecondEvening =>
        DataWrapperQuest.IsQuestCompleted(LateGameQuest) ? ReminderPlan.Day2LateGame
        : DataWrapperQuest.IsQuestCompleted(MiddleGameQuest) ? ReminderPlan.Day2MiddleGame
        : ReminderPlan.Day2EarlyGame;

    /// <summary>Notes when a building's storage will be full. A time in the night moves to the morning.</summary>
    public void SetTimeFullBuilding(string buildingId, DateTime maxTime) =>
        maxStorageTime[buildingId] = maxTime.Hour is <= LastQuietHour or BedtimeHour
            ? maxTime.AddHours((WakingHour - maxTime.Hour + HoursPerDay) % HoursPerDay)
            : maxTime;

    /// <summary>Whether the reminder of a full building comes within two hours of that time.</summary>
    public bool HasNotiIn2Hours(DateTime deliveryTime) =>
        MathF.Abs(SecondsOf(deliveryTime) - PlayerPrefController.PushNotiTimestamp) is > 0 and < CrowdingSeconds;

    public void InitLocalPush()
    {
        SendUnlessCrowded(FirstEvening, Next(Evening));
        SendUnlessCrowded(ReminderPlan.Midday, Next(Midday));
        // From here on the reminders go out without the check for crowding.
        Send(SecondEvening, EveningIn(days: 2));
        foreach (var (days, plan) in ReminderPlan.LongAbsence)
            Send(plan, EveningIn(days));
    }

    private void RemindOfFullBuilding()
    {
        var farEnough = maxStorageTime.Where(building => building.Value - Clock.LocalNow > LeastNotice).ToList();
        // MinBy would throw on an empty list.
        if (farEnough.Count == 0)
            return;

        var (buildingId, fullTime) = farEnough.MinBy(building => building.Value);
        var plan = ReminderPlan.FullBuilding;
        PlayerPrefController.PushNotiTimestamp = SecondsOf(fullTime);
        Send(plan, fullTime, string.Format(plan.Body, GameUtils.GetTranslateText(NameKey.Of(buildingId))));
    }

    private void SendUnlessCrowded(ReminderPlan plan, DateTime time)
    {
        if (!HasNotiIn2Hours(time))
            Send(plan, time);
    }

    private void Send(ReminderPlan plan, DateTime time, string? body = null) =>
        SendNotification(new Reminder(plan.Id, plan.Title, body ?? plan.Body, time)
        {
            Data = plan.Data,
            Badge = plan.Badge,
            Channel = ChannelId,
            SmallIcon = "icon_small",
            LargeIcon = "icon_big",
        });

    /// <summary>
    /// At 18:00 the next evening time is today's 19:55; from 19:55 on it is tomorrow's.
    /// </summary>
    private static DateTime Next(TimeSpan timeOfDay) =>
        Clock.LocalNow.Date.AddDays(Clock.LocalNow.TimeOfDay < timeOfDay ? 0 : 1) + timeOfDay;

    /// <summary>
    /// Counts from today's date, whatever the hour.
    /// </summary>
    private static DateTime EveningIn(int days) => Clock.LocalNow.AddDays(days).Date + Evening;

    private static float SecondsOf(DateTime localTime) => (long)Utils.ConvertToUnixTime(localTime);
}
