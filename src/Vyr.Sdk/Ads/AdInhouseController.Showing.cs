/*
 * Shows the creative held in the store's slot for a type and reports what came of it. The show
 * methods all lead to ShowAd, which looks the creative up, passes it to Open with the caller's way
 * of displaying it, and then has LoadAds empty the slot and request a replacement. Open runs that
 * callback, notifies listeners and reports the showing to the backend. A view is expected to call
 * OnClickAd and OnCLoseAd itself, as nothing here watches it.
 */
using Vyr.Sdk.Ads.Views;

namespace Vyr.Sdk.Ads;

// Putting a cached creative on screen, and telling listeners and the backend.
public sealed partial class AdInhouseController
{
    public static event Action<VYRAdsData> OnAdClickEvent
    {
        add => Listeners.Clicked += value;
        remove => Listeners.Clicked -= value;
    }

    public static event Action<VYRAdsData> OnAdOpenedEvent
    {
        add => Listeners.Opened += value;
        remove => Listeners.Opened -= value;
    }

    public static event Action<VYRAdsData> OnAdCloseEvent
    {
        add => Listeners.Closed += value;
        remove => Listeners.Closed -= value;
    }

    public static event Action<VYRAdsData, Exception> OnAdOpenFailEvent
    {
        add => Listeners.OpenFailed += value;
        remove => Listeners.OpenFailed -= value;
    }

    /// <summary>Raised when nothing is cached for a type that was to be shown.</summary>
    public static event Action<Exception> OnAdLoadFailEvent
    {
        add => Listeners.LoadFailed += value;
        remove => Listeners.LoadFailed -= value;
    }

    /// <summary>
    /// Looked up on each use, so the static events hold no handlers in static fields; they belong
    /// to whatever Run.State returns at that moment.
    /// </summary>
    private static InhouseListeners Listeners => Run.State<InhouseListeners>();

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => OnShowVideoAd(ad =>
    {
        // The creative's own type picks the template, so the view fits the file even if the window
        // has changed shape since.
        var template = ad.type == VYRAdsType.VideoAdLandscape ? landscapeVideoAdsTemplate : verticalVideoAdsTemplate;
        VYRVideoAds.Spawn(template, ad, onUserEarnedReward, onAdClosed);
    });

    public void ShowInterstitial(Action? onAdClosed) => OnShowInterstitialAd(ad =>
    {
        var isWide = ad.type == VYRAdsType.AdFullLandscape;
        var template = isWide ? landscapeInterstitialAdsTemplate : verticalInterstitialAdsTemplate;
        VYRInterstitialAds.Spawn(template, ad, onAdClosed);
    });

    public void OnShowIconAd(Action<VYRAdsData> onOpenAd) => ShowAd(VYRAdsType.Icon, onOpenAd);

    public void OnShowBannderAd(Action<VYRAdsData> onOpenAd) => ShowAd(VYRAdsType.Banner, onOpenAd);

    public void OnShowSquareAd(Action<VYRAdsData> onOpenAd) => ShowAd(VYRAdsType.Square, onOpenAd);

    public void OnShowInterstitialAd(Action<VYRAdsData> onOpenAd) => ShowAd(VYRAdsStore.InterstitialType, onOpenAd);

    public void OnShowVideoAd(Action<VYRAdsData> onOpenAd) => ShowAd(VYRAdsStore.VideoType, onOpenAd);

    /// <summary>Hands the cached creative to <paramref name="onOpenAd"/>, and always asks for the next.</summary>
    public void ShowAd(VYRAdsType type, Action<VYRAdsData> onOpenAd)
    {
        // Null covers both an empty slot and a creative whose file has gone from the disk.
        if (GetAdsData(type) is { } ad)
            Open(ad, onOpenAd);
        else
            Listeners.LoadFailed.Raise(new InvalidOperationException($"Load Ad {type} failed"));
        // Must follow the lookup, because LoadAds empties the slot at once; the view keeps the
        // object it was handed.
        LoadAds(type);
    }

    public void OnClickAd(VYRAdsData adsData)
    {
        Listeners.Clicked.Raise(adsData);
        LinkOpener.OpenUntrusted(adsData.urlRedirect);
    }

    public void OnCLoseAd(VYRAdsData adsData) => Listeners.Closed.Raise(adsData);

    private static void Open(VYRAdsData ad, Action<VYRAdsData> onOpenAd)
    {
        // Opened listeners run only if the view came up, and a failure of either ends in
        // OpenFailed. If the view works but a listener throws, OpenFailed is raised and the
        // showing is still reported below, since the player did see the ad.
        var viewFailure = Attempt.Failure(() => onOpenAd(ad));
        if ((viewFailure ?? Attempt.Failure(() => Listeners.Opened?.Invoke(ad))) is { } failure)
            Listeners.OpenFailed?.Invoke(ad, failure);
        if (viewFailure is null)
            VYRAds.ActionAds(ActionAdsData.AdsActionType.Show, ad.type, ad.id);
    }
}
