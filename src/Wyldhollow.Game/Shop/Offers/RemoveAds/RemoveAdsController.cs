/*
 * Shows the icon once the unlock quest is done, as long as nothing has been bought, and runs its
 * countdown. OnEnable either calls Begin at once or waits for the quest, whose completion goes
 * through Introduce to Begin. From then on a watched ad may open the offer once a day, and a
 * purchase goes to Finish, which thanks the player and removes the icon. The time left is worked
 * out from AdsPreferences.FullTimestamp at each read, so RemoveAdsUI shows the same number.
 */
using Wyldhollow.Engine.Storage;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Shop.Offers.RemoveAds;

/// <summary>The icon that counts down to the next full-screen ad, and opens the offer to end them.</summary>
public sealed class RemoveAdsController : Component, IMessageHandle
{
    private const string OpenedDayKey = "ads_full_day";
    private const string TappedDayKey = "ads_full_day_noti";
    private const int FirstAdDelay = 60;

    public required SceneObject icon;
    public required SceneObject noti;
    public required SceneObject timePanel;
    public required Label textCountDown;

    private Routine? countdown;

    /// <summary>
    /// The cooldown runs from the stored timestamp: with a timestamp 100 seconds ago and a cooldown
    /// of 300, 200 remain. A moment already past gives 0.
    /// </summary>
    public static int SecondsToNextAd => Math.Max(0, TimeManager.SecondsUntil(AdsPreferences.FullTimestamp + Cooldown));

    private static int Cooldown => PlayerClassifyController.Current.GetAdsFullCondition().adsCooldown;

    private static string UnlockQuest => PlayerClassifyController.Current.GetAdsUnlockQuest(Placements.Full);

    private static int Today => Clock.UtcNow.Day;

    public void OnClickIcon()
    {
        RemoveAdsUI.Instance.Show();
        noti.SetActive(false);
        Preferences.SetInt(TappedDayKey, Today);
    }

    public void Handle(Message message)
    {
        if (message.type == OnBuyIAP)
            Finish();
        else if (message.type == OnWatchAdsFull)
            OfferOnceADay();
        else if (message.IsAbout(OnCompleteQuest, UnlockQuest) && !DataWrapperIAP.HasBoughtIAP())
            Introduce();
    }

    /// <summary>
    /// The badge starts lit unless the icon was tapped today.
    /// </summary>
    protected override void OnWake() => noti.SetActive(Preferences.GetInt(TappedDayKey) != Today);

    protected override void OnEnable()
    {
        // Hidden first, so that a buyer, or a player still short of the quest, sees no icon.
        icon.SetActive(false);
        if (DataWrapperIAP.HasBoughtIAP())
            return;

        if (DataWrapperQuest.IsQuestCompleted(UnlockQuest))
            Begin();
        else
            Bus.Subscribe(this, OnCompleteQuest);
    }

    /// <summary>
    /// Names all three topics because which ones are held depends on how far the player has come.
    /// </summary>
    protected override void OnDisable() => Bus.Unsubscribe(this, OnCompleteQuest, OnWatchAdsFull, OnBuyIAP);

    private static void OfferOnceADay()
    {
        if (Preferences.GetInt(OpenedDayKey) == Today)
            return;

        RemoveAdsUI.Instance.Show();
        Preferences.SetInt(OpenedDayKey, Today);
    }

    private void Introduce()
    {
        Bus.Unsubscribe(this, OnCompleteQuest);
        // Sets the clock as if the last ad had been long enough ago to leave 60 seconds. With a
        // cooldown of 300 the timestamp is now - 240, and adding 300 gives now + 60. It comes
        // before Begin so that the countdown starts from the new value.
        AdsPreferences.FullTimestamp = TimeManager.UnixTimeNow - Cooldown + FirstAdDelay;
        Begin();
        RemoveAdsUI.Instance.Show();
    }

    private void Begin()
    {
        Bus.Subscribe(this, OnWatchAdsFull, OnBuyIAP);
        icon.SetActive(true);
        countdown = StartRoutine(Countdown());
    }

    private void Finish()
    {
        // Later purchases must not bring up the thanks again.
        Bus.Unsubscribe(this, OnBuyIAP);
        RemoveAdsUI.Instance.ShowComplete();
        icon.SetActive(false);
        countdown?.Stop();
    }

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            var left = SecondsToNextAd;
            // The loop only lights the badge. Tapping the icon is what puts it out.
            if (left == 0)
                noti.SetActive(true);

            timePanel.SetActive(left > 0);
            textCountDown.Text = Utils.FormatTimeSecond(left);
            yield return Wait.RealSeconds(1);
        }
    }
}
