using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>The clocks of the live events, which tick each real second.</summary>
public static class EventCountdown
{
    public const string NoTimeLeft = "00h00m";

    /// <summary>Writes the time that the race has left, and then the given text in red.</summary>
    public static IEnumerable<Wait> ToRaceEnd(Label label, string overText = NoTimeLeft, Action? onOver = null)
    {
        while (LiveopsRankingExpController.Instance.SecondsLeft is > 0 and var left)
        {
            label.Text = Utils.FormatTimeSingle(left);
            yield return Wait.RealSeconds(1);
        }

        label.Text = $"<color=#E42923>{overText}</color>";
        onOver?.Invoke();
    }

    /// <summary>
    /// Counts down to a time kept in the preferences, at most <paramref name="length"/> seconds away however far the
    /// clock is set back. Without one the wait is over at once.
    /// </summary>
    public static IEnumerable<Wait> ToStamp(string key, int length, Label? label, Action onOver) =>
        While(() => SecondsTo(key, length), left => label?.Text = Utils.FormatTimeSecond(left), onOver);

    public static IEnumerable<Wait> While(Func<int> secondsLeft, Action<int> show, Action onOver)
    {
        for (var left = secondsLeft(); left > 0; left = secondsLeft())
        {
            show(left);
            yield return Wait.RealSeconds(1);
        }

        onOver();
    }

    private static int SecondsTo(string key, int length)
    {
        var left = TimeManager.SecondsUntil(Preferences.GetLong(key));
        if (left <= length)
            return left;

        Preferences.SetLong(key, TimeManager.UnixTimeNow + length);
        return length;
    }
}
