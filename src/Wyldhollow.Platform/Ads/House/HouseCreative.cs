using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>The events that every house ad of the network raises.</summary>
internal abstract class HouseCreative(HouseAds ads) : INetworkCreative
{
    public event Action<AdPayment>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Opened;
    public event Action? Closed;

    // A house ad leads nowhere, so it is never clicked through.
    public event Action? Clicked { add { } remove { } }

    public AdResponse? Response { get; protected set; }

    protected HouseAds Ads => ads;

    public abstract void Destroy();

    protected void RaiseImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdPayment(ads.RevenueInMicros, HouseAds.Currency));
    }

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();
}
