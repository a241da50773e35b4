/*
 * Decides who shows a video or an interstitial. The public show methods give Arbitrate one attempt
 * for the house and one for the networks; it asks the backend which goes first and tries the other
 * if that one has nothing ready. Each attempt returns whether an adapter was asked to show, which
 * is what drives the fallback. The network adapters are collected in OnStart, so until then only
 * the house can be ready.
 */
namespace Vyr.Sdk.Ads;

/// <summary>Lets the backend choose between a house ad and a network's, and falls back on the other side.</summary>
public sealed class VYRAdManager : Component
{
    public AdInhouseController? adInhouseController;

    private List<IAdsInterface> adOutHouseController = [];

    private AdInhouseController? InHouse => adInhouseController.OrNull();

    public bool IsRewardVideoAdsReady() => NetworkWithVideo() is not null || InHouse?.IsVideoRewardAdsReady() is true;

    public bool IsInterstitialReady() =>
        NetworkWithInterstitial() is not null || InHouse?.IsInterstitialAdsReady() is true;

    /// <summary>
    /// Permits every name; the argument has no influence.
    /// </summary>
    public bool CanShowAds(string adsName) => true;

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => Arbitrate(
        VYRAdsStore.VideoType,
        () => ShowVideoAdsInHouse(onUserEarnedReward, onAdClosed),
        () => ShowVideoAdsOutHouse(onUserEarnedReward, onAdClosed),
        warn: null);

    public void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) => Arbitrate(
        VYRAdsStore.InterstitialType,
        () => ShowInterstitialInHouse(OnShowCompleted, onAdClosed),
        () => ShowInterstitialOutHouse(OnShowCompleted, onAdClosed),
        warn: warning => VYRBehaviour.GetInstance()?.LogWarning(warning));

    /// <summary>
    /// Readiness is tested here because an adapter that is not ready does nothing when asked, and
    /// the false result is what lets Arbitrate move on.
    /// </summary>
    public bool ShowVideoAdsInHouse(Action? onUserEarnedReward, Action? onAdClosed) =>
        ShowVideo(InHouse?.IsVideoRewardAdsReady() is true ? InHouse : null, onUserEarnedReward, onAdClosed);

    public bool ShowVideoAdsOutHouse(Action? onUserEarnedReward, Action? onAdClosed) =>
        ShowVideo(NetworkWithVideo(), onUserEarnedReward, onAdClosed);

    public bool ShowInterstitialInHouse(Action? OnShowCompleted, Action? onAdClosed) =>
        ShowPicture(InHouse?.IsInterstitialAdsReady() is true ? InHouse : null, OnShowCompleted, onAdClosed);

    public bool ShowInterstitialOutHouse(Action? OnShowCompleted, Action? onAdClosed) =>
        ShowPicture(NetworkWithInterstitial(), OnShowCompleted, onAdClosed);

    /// <summary>
    /// The house controller is an IAdsInterface too; left in the list, it would be taken for a
    /// network and the backend's choice would lose its meaning.
    /// </summary>
    protected override void OnStart() =>
        adOutHouseController = Owner.FindAllInChildren<IAdsInterface>().FindAll(ads => ads is not AdInhouseController);

    private static bool ShowVideo(IAdsInterface? adapter, Action? onEarned, Action? onClosed)
    {
        adapter?.ShowVideoAds(onEarned, onClosed);
        return adapter is not null;
    }

    private static bool ShowPicture(IAdsInterface? adapter, Action? onShown, Action? onClosed)
    {
        if (adapter is null)
            return false;
        adapter.ShowInterstitial(onClosed);
        // Runs as soon as the adapter's call returns, without waiting for the ad to close;
        // onAdClosed is the callback for that.
        onShown?.Invoke();
        return true;
    }

    /// <summary>
    /// The first ready adapter wins, so the order of the list is the order of preference.
    /// </summary>
    private IAdsInterface? NetworkWithVideo() => adOutHouseController.Find(adapter => adapter.IsVideoRewardAdsReady());

    private IAdsInterface? NetworkWithInterstitial() =>
        adOutHouseController.Find(adapter => adapter.IsInterstitialAdsReady());

    private void Arbitrate(VYRAdsType type, Func<bool> showInHouse, Func<bool> showOutHouse, Action<string>? warn)
    {
        // Without a house controller there is nothing to choose, so the backend is not asked.
        // Otherwise readiness is tested when the answer arrives, not when the ad was requested.
        if (InHouse is null)
            showOutHouse();
        else
            VYRAds.GetAdSource(type, source => (source == AdSourceType.InHouse ? (Action)HouseFirst : NetworkFirst)());

        void HouseFirst()
        {
            if (showInHouse())
                return;
            // Requests a house creative for a later turn; the network fills this one.
            InHouse?.LoadAds(type);
            showOutHouse();
        }

        void NetworkFirst()
        {
            if (showOutHouse())
                return;
            warn?.Invoke("No Ads OutHouse");
            if (showInHouse())
                return;
            warn?.Invoke("No Ads Inhouse");
            // Reached only when neither side had an ad, so this showing is dropped and its
            // callbacks are not called.
            InHouse?.LoadAds(type);
        }
    }
}
