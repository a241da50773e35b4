/*
 * Connects the game to the mediation service. OnStart initializes it, and SetUpUnits then attaches
 * handlers that keep each unit in a cycle: load, show, and load again once the ad is gone, with
 * growing pauses after failed loads. ShowVideoAds stores its callbacks in fields, and the rewarded
 * unit's events run them later. Each show pauses VYRCore first, and the handlers for a hidden or
 * failed ad resume it.
 */
using Vyr.Sdk;
using Vyr.Sdk.Ads;
using Wyldhollow.Platform.Ads.Mediation;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>
/// The mediation adapter: keeps an interstitial and a rewarded video loaded, and owns the bottom banner.
/// </summary>
public sealed class MaxAdsController : Component, IAdsInterface, IAdsBanner
{
    private const float FirstInterstitialSeconds = 20;
    private const float WatchSeconds = 60;
    private const float RewardedReloadSeconds = 0.2f;
    private const int LongestRetryExponent = 6;

    public required string sdkKey;
    public required string adRewardUnitId;
    public required string adFullUnitId;
    public required string bannerAdUnitId;

    private int retryAttempt;
    /// <summary>
    /// True from the request until Loaded or LoadFailed, so that WatchInterstitial does not start a
    /// second load beside a running one.
    /// </summary>
    private bool isLoadingInterstitial;
    private Action? onUserEarnedReward;
    private Action? onAdClosed;
    /// <summary>
    /// Null until SetUpBanner has run, and for good when the collapsible banner is active; showing
    /// and hiding then do nothing.
    /// </summary>
    private IMediatedBanner? banner;

    public static string nativeAdUnitID => BuildSettings.Current.Ads.NativeUnit;

    private static IAdMediation Mediation => OutsideServices.Current.Mediation;
    /// <summary>
    /// Fetched on first use and kept, so the handlers attached during setup belong to the same unit
    /// that is later loaded and shown.
    /// </summary>
    private IMediatedUnit Interstitial => field ??= Mediation.Interstitial(adFullUnitId);
    private IMediatedUnit Rewarded => field ??= Mediation.Rewarded(adRewardUnitId);

    public bool IsVideoRewardAdsReady() => Rewarded.IsReady;

    public bool IsInterstitialAdsReady() => Interstitial.IsReady;

    public void LoadRewardedVideo() => Rewarded.Load();

    public void LoadInterstitial()
    {
        isLoadingInterstitial = true;
        Interstitial.Load();
    }

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        // Returns without running or storing either callback, so callers must ask
        // IsVideoRewardAdsReady first.
        if (!Rewarded.IsReady)
            return;
        this.onUserEarnedReward = onUserEarnedReward;
        this.onAdClosed = onAdClosed;
        VYRCore.Instance.OnAdPause();
        Rewarded.Show();
    }

    /// <summary>Plays an interstitial. The callback runs as the ad starts, not when it closes.</summary>
    public void ShowInterstitial(Action? onAdClosed)
    {
        if (!Interstitial.IsReady)
            return;
        VYRCore.Instance.OnAdPause();
        Interstitial.Show();
        onAdClosed?.Invoke();
    }

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    protected override void OnStart()
    {
        if (FirebaseServiceController.isTester)
            Mediation.EnableCreativeDebugger();
        Mediation.Initialize(sdkKey, SetUpUnits);
        StartRoutine(WatchInterstitial());
    }

    private IEnumerable<Wait> WatchInterstitial()
    {
        while (true)
        {
            // The wait stands outside the try because C# allows no yield return inside a try block
            // that has a catch.
            yield return Wait.RealSeconds(WatchSeconds);
            try
            {
                if (!Interstitial.IsReady && !isLoadingInterstitial)
                    LoadInterstitial();
            }
            catch (Exception)
            {
                // The watch is the last resort for loading, so one bad pass must not end it.
            }
        }
    }

    private void SetUpUnits()
    {
        SetUpInterstitial();
        SetUpRewarded();
        if (!FirebaseServiceController.Instance!.ShouldCollapseBannerActivated())
            SetUpBanner();
    }

    private void SetUpInterstitial()
    {
        Interstitial.Loaded += () => (retryAttempt, isLoadingInterstitial) = (0, false);
        Interstitial.LoadFailed += () =>
        {
            // Cleared before the pause, which leaves the watch free to load in the meantime.
            isLoadingInterstitial = false;
            RetryLater(LoadInterstitial);
        };
        // A failed display needs the same care as a closed ad: the unit must load again, and the
        // pause made before showing must be lifted.
        Interstitial.DisplayFailed += OnInterstitialGone;
        Interstitial.Hidden += OnInterstitialGone;
        Interstitial.RevenuePaid += ReportRevenue;
        After(FirstInterstitialSeconds, LoadInterstitial);
    }

    private void SetUpRewarded()
    {
        Rewarded.Loaded += () => retryAttempt = 0;
        Rewarded.LoadFailed += () => RetryLater(LoadRewardedVideo);
        Rewarded.DisplayFailed += () =>
        {
            // Runs the close step although nothing played, so that the caller can undo what it did
            // for the ad, such as muting the sound.
            OnRewardedGone();
            LoadRewardedVideo();
        };
        // The close step runs here and again on Hidden, so it must bear being repeated. The fields
        // are read when the event fires, which lets handlers attached once serve each new pair of
        // callbacks.
        Rewarded.RewardEarned += () => (onUserEarnedReward + onAdClosed)?.Invoke();
        Rewarded.Hidden += () =>
        {
            // The reload is scheduled before the close step runs, so an exception in that step
            // cannot prevent it.
            AfterReal(RewardedReloadSeconds, LoadRewardedVideo);
            OnRewardedGone();
        };
        Rewarded.RevenuePaid += ReportRevenue;
        LoadRewardedVideo();
    }

    private void SetUpBanner()
    {
        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "true" };
        banner = Mediation.CreateBanner(bannerAdUnitId, Color.Hex(0x000000), extras);
        banner.RevenuePaid += ReportRevenue;
    }

    private void OnInterstitialGone()
    {
        LoadInterstitial();
        VYRCore.Instance.OnAdResume();
    }

    private void OnRewardedGone()
    {
        onAdClosed?.Invoke();
        VYRCore.Instance.OnAdResume();
    }

    /// <summary>
    /// The pause doubles with each failure: 2 seconds after the first, 4 after the second, and 64
    /// from the sixth on, where the exponent stops at 6. A successful load sets the count back to
    /// 0.
    /// </summary>
    private void RetryLater(Action load) => After(1 << Math.Min(LongestRetryExponent, ++retryAttempt), load);

    private static void ReportRevenue(MediatedImpression impression) =>
        MAXImpressionTracking.LogImpression(impression, ImpressionContext.Player);
}
