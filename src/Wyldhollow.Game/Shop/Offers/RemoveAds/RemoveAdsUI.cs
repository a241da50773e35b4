/*
 * Switches one popup between the offer and the thanks through Present, which hides the other
 * frame. Show also starts a countdown fed by RemoveAdsController.SecondsToNextAd. Closing plays
 * the frame out first, and only then does Hide switch off the whole popup.
 */
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.Shop.Offers.FirstPurchase;
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Shop.Offers.RemoveAds;

/// <summary>Two ways out of full-screen ads, and the thanks after a purchase.</summary>
public sealed class RemoveAdsUI : BasePopup<RemoveAdsUI>
{
    /// <summary>
    /// Half an hour for each rewarded video.
    /// </summary>
    private const int AdFreeSeconds = 1800;

    public required PopupFrame popupMain;
    public required PopupFrame popupComplete;
    public required Label textTime;
    public required Button btnAds;

    private Routine? countdown;

    public void Show()
    {
        Present(popupMain, instead: popupComplete);
        // Show can be called again while the popup is up, and without this each call would leave
        // another loop writing the label.
        countdown?.Stop();
        countdown = StartRoutine(Countdown());
        VYRController.Instance!.LogAdShow(Placements.RemoveAds);
    }

    public void ShowComplete() => Present(popupComplete, instead: popupMain);

    /// <summary>
    /// The time is added in the callback, not on the click itself.
    /// </summary>
    public void OnClickAdsReward() => RewardedVideo.Watch(() =>
    {
        AdsPreferences.AddAdFreeTime(AdFreeSeconds);
        RewardedVideo.Report(Placements.RemoveAds);
    });

    public void OnClickBuyAnyIAP() => ShopPanelController.Instance.ShowTab(ShopTabType.Store);

    public void OnClickOKComplete()
    {
        popupComplete.Disappear(onHidden: Hide);
        // Without a first-purchase icon in the scene there is nothing to reward, and the call is
        // skipped.
        SceneDirector.FindFirst<FirstIAPIcon>()?.RewardFirstIap();
    }

    public override void OnClickClose()
    {
        // Closing the thanks has to take the ok button's path, or the reward would be missed.
        if (popupComplete.IsOpen)
            OnClickOKComplete();
        else
            popupMain.Disappear(onHidden: Hide);
    }

    private void Present(PopupFrame state, PopupFrame instead)
    {
        instead.Owner.SetActive(false);
        // The owner may have been switched off by Hide, so it is switched on before the frame
        // appears.
        Owner.SetActive(true);
        state.Appear();
    }

    private void Hide() => Owner.SetActive(false);

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            textTime.Text = Utils.FormatTimeSecond(RemoveAdsController.SecondsToNextAd);
            yield return Wait.RealSeconds(1);
        }
    }
}
