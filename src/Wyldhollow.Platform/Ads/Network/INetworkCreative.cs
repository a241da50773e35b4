namespace Wyldhollow.Platform.Ads.Network;

/// <summary>What every ad of the network has, whatever its format.</summary>
public interface INetworkCreative
{
    event Action<AdPayment>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;

    /// <summary>How the load was answered; null until it has been.</summary>
    AdResponse? Response { get; }

    void Destroy();
}
