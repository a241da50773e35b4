namespace Wyldhollow.Game.Shop;

/// <summary>The clock of an offer or of the market.</summary>
public static class ShopCountdown
{
    /// <summary>
    /// Writes the time left each real second. 00:00:00 stands for one second before the end is called.
    /// </summary>
    public static IEnumerable<Wait> Until(long deadline, Label label, Action onOver)
    {
        var left = TimeManager.SecondsUntil(deadline);
        while (left > 0)
        {
            left = Math.Max(0, TimeManager.SecondsUntil(deadline));
            label.Text = Utils.FormatClock(left);
            yield return Wait.RealSeconds(1);
        }

        onOver();
    }
}
