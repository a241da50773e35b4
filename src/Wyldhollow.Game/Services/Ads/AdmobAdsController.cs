/*
 * Holds one rewarded interstitial at a time and plays it on request. The first load comes 20
 * seconds after the network is initialized, and another follows 2 seconds after a close or 5 after
 * a failed opening. Earning the reward only sets a flag; OnAppFocus turns it into the payout when
 * the game regains focus. The close callback travels separately, through a routine that OnClosed
 * starts.
 */
using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>The rewarded-interstitial adapter. It pays the reward once the player is back in the game.</summary>
public sealed class AdmobAdsController : Component, IAdsInterReward
{
    private const float FirstLoadSeconds = 20;
    private const float ReloadAfterCloseSeconds = 2;
    private const float ReloadAfterFailureSeconds = 5;
    private const string Keyword = "games";

    public required BuildSettings.NetworkUnit AD_UNIT_ID;

    private INetworkAd? _rewardedInterstitialAd;
    private Action? onUserEarnReward;
    private Action? onAdsClose;
    private bool userEarnReward;

    private static IAdNetwork Network => OutsideServices.Current.Network;
    private string AdsUnitId => AD_UNIT_ID.IdToLoad();

    public bool IsAdsInterRewardReady() => _rewardedInterstitialAd is { CanShow: true };

    public void LoadAdsInterReward()
    {
        // The old ad is destroyed before the new one is requested, so until the load succeeds the
        // field is null and IsAdsInterRewardReady answers false.
        _rewardedInterstitialAd?.Destroy();
        _rewardedInterstitialAd = null;
        Log.Info("Loading the rewarded interstitial ad.");
        Network.LoadRewardedInterstitial(AdsUnitId, new NetworkAdRequest { Keywords = [Keyword] }, OnLoadAnswered);
    }

    /// <summary>
    /// Plays the ad. The second callback runs after every close, whether or not the reward was earned.
    /// </summary>
    public void ShowAdsInterReward(Action? onSuccessShow, Action? onFailShow)
    {
        // Neither callback runs in this case. AdsController picks an adapter by its readiness
        // first, and calls its own failure callback when there is none.
        if (_rewardedInterstitialAd is not { CanShow: true } ad)
            return;
        // Clears a reward left unpaid by an earlier ad, which would otherwise be paid to the new
        // callback at the next focus.
        userEarnReward = false;
        onUserEarnReward = onSuccessShow;
        onAdsClose = onFailShow;
        ad.Show(() => userEarnReward = true);
    }

    protected override void OnWake() => Network.Initialize(() => AfterReal(FirstLoadSeconds, LoadAdsInterReward));

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus || !userEarnReward)
            return;
        // Cleared before the callback runs, so that losing and regaining focus again does not pay
        // the same reward twice.
        userEarnReward = false;
        onUserEarnReward?.Invoke();
    }

    private void OnLoadAnswered(INetworkAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Log.Error($"rewarded interstitial ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Rewarded interstitial ad loaded with response : {ad.Response}");
        _rewardedInterstitialAd = ad;
        // The handler captures its own ad because the field may be null or hold a later one when
        // the payment is reported.
        ad.Paid += payment => OnPaid(ad, payment);
        ad.ImpressionRecorded += () => Log.Info("Rewarded interstitial ad recorded an impression.");
        ad.Clicked += () => Log.Info("Rewarded interstitial ad was clicked.");
        ad.Opened += () => Log.Info("Rewarded interstitial ad full screen content opened.");
        ad.Closed += OnClosed;
        ad.FailedToOpen += OnFailedToOpen;
    }

    private static void OnPaid(INetworkAd ad, AdPayment payment)
    {
        Log.Info($"Rewarded interstitial ad paid {payment.Micros} {payment.CurrencyCode}.");
        AdmobMediationTracking.LogImpression(NetworkAdKind.RewardedInterstitial, ad, payment, ImpressionContext.Player);
    }

    private void OnClosed()
    {
        StartRoutine(ReportCloseNextFrame());
        Log.Info("Rewarded interstitial ad full screen content closed.");
        AfterReal(ReloadAfterCloseSeconds, LoadAdsInterReward);
    }

    /// <summary>
    /// The callback is read after the one-frame wait, so it is whichever one the field holds by
    /// then.
    /// </summary>
    private IEnumerable<Wait> ReportCloseNextFrame()
    {
        yield return Wait.Frame;
        onAdsClose?.Invoke();
    }

    private void OnFailedToOpen(string error)
    {
        Log.Error($"Rewarded interstitial ad failed to open full screen content with error : {error}");
        // The ad that failed to open stays in the field until this reload destroys and replaces
        // it.
        AfterReal(ReloadAfterFailureSeconds, LoadAdsInterReward);
    }
}
