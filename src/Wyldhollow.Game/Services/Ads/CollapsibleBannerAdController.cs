/*
 * Loads a collapsible banner from the ad network and keeps trying until one arrives. On wake it
 * initializes the network, waits for the player facts and then calls LoadCollapsibleBannerAds,
 * which creates the view once and reuses it. AdsController shows and hides the banner through
 * IAdsBanner; before the view exists those calls do nothing.
 */
using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>The ad network's collapsible banner, which replaces the mediation banner while its switch is on.</summary>
public sealed class CollapsibleBannerAdController : Component, IAdsBanner
{
    private const float RetrySeconds = 5;

    public required BuildSettings.NetworkUnit AD_UNIT_ID;
    public required Func<bool> isSwitchedOn;

    private INetworkBanner? bannerViewAd;
    private bool hasUnlockAd;

    private static IAdNetwork Network => OutsideServices.Current.Network;

    /// <summary>
    /// The unlock is remembered: once IsUnlocked has answered true, a later false no longer
    /// matters. The switch is still asked on each call and can turn the answer back to false.
    /// </summary>
    public bool HasUnlockCollapsibleBannerAd() =>
        isSwitchedOn() && (hasUnlockAd |= PlayerClassifyController.Current.IsUnlocked(Placements.CollapsibleBanner));

    /// <summary>
    /// Tells that the view was created, not that an ad has finished loading.
    /// </summary>
    public bool IsCollapsibleAdReady() => HasUnlockCollapsibleBannerAd() && bannerViewAd is not null;

    public void LoadCollapsibleBannerAds()
    {
        // Retries pass through here too, so a purchase or a switched-off banner ends the chain:
        // returning early schedules no further attempt.
        if (!isSwitchedOn() || DataWrapperIAP.HasBoughtIAP() || !HasUnlockCollapsibleBannerAd())
            return;

        // Keeping one view also keeps its event handlers single; a new view per retry would leave
        // the earlier one undestroyed.
        bannerViewAd ??= CreateBannerView();
        Log.Info("Loading the Collapsible Banner Ad.");
        bannerViewAd.Load(
            new NetworkAdRequest { Extras = new Dictionary<string, string> { ["collapsible"] = "bottom" } });
        bannerViewAd.Show();
    }

    public void ShowBanner()
    {
        if (isSwitchedOn())
            bannerViewAd?.Show();
    }

    public void HideBanner()
    {
        if (isSwitchedOn())
            bannerViewAd?.Hide();
    }

    protected override void OnWake()
    {
        if (isSwitchedOn())
            Network.Initialize(() => StartRoutine(LoadOnceSegmentsAreKnown()));
    }

    protected override void OnDestroy()
    {
        if (bannerViewAd is null)
            return;
        Log.Info("Destroying banner view.");
        bannerViewAd.Destroy();
        // Cleared so that later show and hide calls skip the destroyed view.
        bannerViewAd = null;
    }

    private IEnumerable<Wait> LoadOnceSegmentsAreKnown()
    {
        // A refused load is not retried, so the unlock question must wait until its answer can be
        // relied on.
        yield return Wait.Until(() => PlayerFacts.AreKnown);
        LoadCollapsibleBannerAds();
    }

    private INetworkBanner CreateBannerView()
    {
        Log.Info("Creating banner view");
        var view = Network.CreateBanner(AD_UNIT_ID.IdToLoad());
        view.Paid += payment => OnPaid(view, payment);
        view.ImpressionRecorded += () => Log.Info("Collapsible Banner ad recorded an impression.");
        view.Clicked += () => Log.Info("Collapsible Banner ad was clicked.");
        view.Opened += () => Log.Info("Collapsible Banner ad full screen content opened.");
        view.Closed += () => Log.Info("Collapsible Banner ad full screen content closed.");
        view.LoadFailed += OnLoadFailed;
        return view;
    }

    private static void OnPaid(INetworkBanner view, AdPayment payment)
    {
        Log.Info($"Collapsible Banner ad paid {payment.Micros} {payment.CurrencyCode}.");
        AdmobMediationTracking.LogImpressionCollapsibleBanner(view, payment, ImpressionContext.Player);
    }

    private void OnLoadFailed(string error)
    {
        Log.Error($"Collapsible Banner ad failed to open full screen content with error : {error}");
        // Waits five seconds and runs the whole load again, with its checks, on the same view.
        AfterReal(RetrySeconds, LoadCollapsibleBannerAds);
    }
}
