namespace Wyldhollow.Platform.Ads.Network;

/// <summary>A loaded full-screen ad of the network, good for one showing.</summary>
public interface INetworkAd : INetworkCreative
{
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    void Show(Action? onRewardEarned = null);
}
