/*
 * Reports the player's segment, the days since the first recorded run and the number of distinct
 * play dates, after a short delay and once PlayerFacts are known; before that the segment could be
 * empty.
 */
namespace Wyldhollow.Game.Services;

// Who the player is, told to the backend once a run.
public sealed partial class FirebaseServiceController
{
    private const float UserPropertiesSeconds = 5;
    private const double SecondsPerDay = 86400;

    private IEnumerable<Wait> SetUserPropertiesSoon()
    {
        yield return Wait.Seconds(UserPropertiesSeconds);
        yield return Wait.Until(() => PlayerFacts.AreKnown);

        var now = TimeManager.UnixTimeNow;
        Analytics.SetUserProperty("paying_type", "t" + PlayerFacts.Segment);
        if (DataWrapperInfo.FirstDayTimeStamp == 0)
            DataWrapperInfo.FirstDayTimeStamp = now;
        // Whole days elapsed, not calendar days: 36 hours give 1.
        var days = (long)Math.Floor((double)(now - DataWrapperInfo.FirstDayTimeStamp) / SecondsPerDay);
        Analytics.SetUserProperty("retent_type", days.ToString());
        CountPlayDate(Utils.ConvertFromUnixTime(now));
    }

    private void CountPlayDate(DateTime date)
    {
        // Month and day stay below 100, so each date gets its own number.
        var today = (date.Year * 10000) + (date.Month * 100) + date.Day;
        var playDates = DataWrapperInfo.GetAllDayPlayed();
        if (playDates.Contains(today))
            return;
        // Added before counting, so today is included.
        playDates.Add(today);
        Analytics.SetUserProperty("days_played", playDates.Count.ToString());
        AdjustController.Instance!.LogRetention(playDates.Count);
    }
}
