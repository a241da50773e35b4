using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>An ad network of house ads.</summary>
public sealed class HouseNetwork : IAdNetwork
{
    private readonly HouseAds ads;

    public HouseNetwork(HouseAds ads)
    {
        this.ads = ads;
        Run.Current.PauseChanged += paused => Report(paused ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action onFinished) => HouseAds.Later(onFinished);

    public void LoadAppOpen(string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult) =>
        Load(HouseAdFormat.AppOpen, onResult);

    public void LoadRewardedInterstitial(
        string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult) =>
        Load(HouseAdFormat.RewardedInterstitial, onResult);

    public INetworkBanner CreateBanner(string unitId) => new HouseNetworkBanner(ads);

    private void Report(AppState state) => HouseAds.Later(() => AppStateChanged?.Invoke(state));

    private void Load(HouseAdFormat format, Action<INetworkAd?, string?> onResult) => HouseAds.Later(() =>
        onResult(ads.LoadError is null ? new HouseNetworkAd(ads, format) : null, ads.LoadError));
}
