namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>What the save says about the daily reward.</summary>
public static class DailyClaims
{
    public const string UNLOCK_QUEST = "q_m10";

    private const string Stamp = "daily_reward_claim";

    public static int Count => Record.dailyRewardClaimed;

    public static bool IsUnlocked => DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST);

    /// <summary>A claim dated ahead of a clock set back counts too: that day waits until its date comes again.</summary>
    public static bool IsClaimedToday => LastDate >= Clock.UtcNow.Date;

    /// <summary>The midnight from which the next day can be claimed, as a Unix time.</summary>
    public static long NextDay => Utils.GetNextDayUnixTime(Math.Max(LastClaim, TimeManager.UnixTimeNow));

    private static long LastClaim => DataWrapperTimestamp.GetTimestamp(Stamp);

    private static DateTime LastDate => Utils.ConvertFromUnixTime(LastClaim).Date;

    private static GameData Record => DataManager.Current.gameData;

    public static void Book()
    {
        Record.dailyRewardClaimed = Record.dailyRewardClaimed.Plus(1);
        DataWrapperTimestamp.SetTimestamp(Stamp, TimeManager.UnixTimeNow);
    }
}
