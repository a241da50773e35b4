/*
 * Checks which reminders are scheduled when the player leaves and that returning cancels them.
 * LeaveAt sets the wall clock and pauses the run, which builds the schedule; resuming empties it.
 * Quests and building times therefore have to be set before LeaveAt.
 */
using Wyldhollow.Game.Services.Reminders;
using Wyldhollow.Platform.Notifications;

namespace Wyldhollow.Game.Tests.Services;

public sealed class ReminderTests : IDisposable
{
    private static readonly DateTime Today = new(2027, 3, 1);

    private readonly TestGame game = TestGame.Launched();

    private static IReadOnlyList<Reminder> Scheduled =>
        ((StoredSchedule)OutsideServices.Current.Notifications).Reminders;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("09:00", "", "4 2 5 8 9 10 11")]
    [InlineData("19:40", "q_m30", "2 6 8 9 10 11")]
    [InlineData("21:00", "q_m30 q_m49 q_m91", "3 2 7 8 9 10 11")]
    public void Leaving_schedules_the_series_for_the_players_progress_and_returning_cancels_it(
        string time, string quests, string ids)
    {
        foreach (var quest in quests.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            DataWrapperQuest.CompleteQuestSimple(quest);
        LeaveAt(time);
        Assert.Equal(ids, string.Join(' ', Scheduled.Select(reminder => reminder.Id)));
        // Whatever the progress, the last reminder comes ten days later at 19:55.
        Assert.Equal(Today.AddDays(10) + new TimeSpan(19, 55, 0), Scheduled[^1].DeliveryTime);
        Assert.DoesNotContain(Scheduled, reminder => (reminder.Title + reminder.Body).Contains("noti_"));

        game.Run.SetPaused(false);
        Assert.Empty(Scheduled);
        Assert.Equal(game.Analytics("push_local_show").Count, game.Analytics("push_local_cancel").Count);
    }

    /// <summary>
    /// Times count from midnight of Today, so "1.06:10" is 06:10 the next day. A building full at
    /// 23:10 is announced at 06:10 and one full at 02:30 at 06:30: the hour moves to six and the
    /// minutes stay.
    /// </summary>
    [Theory]
    [InlineData("19:00", "19:00", false)]
    [InlineData("23:10", "1.06:10", true)]
    [InlineData("1.02:30", "1.06:30", true)]
    public void The_first_building_to_fill_after_half_an_hour_is_announced_but_not_at_night(
        string full, string announced, bool keepsEveningReminder)
    {
        var reminders = PushNotificationController.Instance!;
        // Full ten minutes after the player leaves at 09:00, which is too soon to announce, so b_5
        // comes first.
        reminders.SetTimeFullBuilding("b_6", Today + TimeSpan.Parse("09:10"));
        reminders.SetTimeFullBuilding("b_18", Today.AddDays(3).AddHours(12));
        reminders.SetTimeFullBuilding("b_5", Today + TimeSpan.Parse(full));
        LeaveAt("09:00");

        Assert.Equal((1, Today + TimeSpan.Parse(announced)), (Scheduled[0].Id, Scheduled[0].DeliveryTime));
        Assert.Contains(GameUtils.GetTranslateText("name_b_5"), Scheduled[0].Body);
        Assert.Equal(keepsEveningReminder, Scheduled.Any(reminder => reminder.Id == 4));
    }

    private void LeaveAt(string time)
    {
        // The clock goes first, because pausing schedules from the time it shows.
        game.WallClock.Now = new DateTimeOffset(Today + TimeSpan.Parse(time), TimeSpan.Zero);
        game.Run.SetPaused(true);
    }
}
