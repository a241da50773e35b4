/*
 * Answers load requests with house ads and passes on when the app pauses or resumes. Both kinds of
 * full-screen ad go through Load and differ only in format; results and state changes are posted
 * through HouseAdSupply.Later.
 */
using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>An ad network of house ads.</summary>
public sealed class HouseNetwork : IAdNetwork
{
    private readonly HouseAdSupply ads;

    public HouseNetwork(HouseAdSupply ads)
    {
        this.ads = ads;
        Run.Current.PauseChanged += paused => Report(paused ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action onFinished) => HouseAdSupply.Later(onFinished);

    public void LoadAppOpen(string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult) =>
        Load(HouseAdFormat.AppOpen, onResult);

    public void LoadRewardedInterstitial(
        string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult) =>
        Load(HouseAdFormat.RewardedInterstitial, onResult);

    public INetworkBanner CreateBanner(string unitId) => new HouseNetworkBanner(ads);

    private void Report(AppState state) => HouseAdSupply.Later(() => AppStateChanged?.Invoke(state));

    /// <summary>
    /// The failure switch is read when the answer runs. The listener gets either an ad and no
    /// error, or an error and no ad.
    /// </summary>
    private void Load(HouseAdFormat format, Action<INetworkAd?, string?> onResult) => HouseAdSupply.Later(() =>
        onResult(ads.LoadError is null ? new HouseNetworkAd(ads, format) : null, ads.LoadError));
}
