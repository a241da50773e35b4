namespace Wyldhollow.Platform.Ads.Network;

/// <summary>The ad network: app-open ads, rewarded interstitials and a collapsible banner.</summary>
public interface IAdNetwork
{
    event Action<AppState>? AppStateChanged;

    /// <summary>Calls back once the attempt is over. Every event of the network comes on the main thread.</summary>
    void Initialize(Action onFinished);

    /// <summary>Answers with the ad, or with the text of an error.</summary>
    void LoadAppOpen(string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult);

    /// <inheritdoc cref="LoadAppOpen"/>
    void LoadRewardedInterstitial(string unitId, NetworkAdRequest request, Action<INetworkAd?, string?> onResult);

    /// <summary>Makes a banner that spans the bottom of the screen.</summary>
    INetworkBanner CreateBanner(string unitId);
}
