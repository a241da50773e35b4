namespace Wyldhollow.Game.Services.Reminders;

/// <summary>
/// One reminder of the fixed series: its id, its name in the reports, and the ending of its text keys.
/// </summary>
public sealed record ReminderPlan(int Id, string Data, string TextKey, int Badge = 1)
{
    public static ReminderPlan FullBuilding { get; } = Named(1, "full_building");
    public static ReminderPlan Midday { get; } = Named(2, "day_1_1");
    public static ReminderPlan EveningLateGame { get; } = Named(3, "day_1_2");
    public static ReminderPlan EveningEarlyGame { get; } = new(4, "day_1_3", "daily_1_3");
    public static ReminderPlan Day2EarlyGame { get; } = Named(5, "day_2_1");
    public static ReminderPlan Day2MiddleGame { get; } = Named(6, "day_2_2");
    public static ReminderPlan Day2LateGame { get; } = Named(7, "day_2_3");

    /// <summary>The reminders that everybody gets, by the days until each.</summary>
    public static IReadOnlyList<(int Days, ReminderPlan Plan)> LongAbsence { get; } =
    [
        (3, Named(8, "day_3") with { Badge = 5 }),
        (5, Named(9, "day_5")),
        (7, Named(10, "day_7")),
        (10, Named(11, "day_10")),
    ];

    public string Title => GameUtils.GetTranslateText($"noti_{TextKey}");

    public string Body => GameUtils.GetTranslateText($"noti_des_{TextKey}");

    private static ReminderPlan Named(int id, string name) => new(id, name, name);
}
