using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>The events that every house ad of the network raises.</summary>
internal abstract class HouseCreative(HouseAdSupply ads) : INetworkCreative
{
    public event Action<AdPayment>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Opened;
    public event Action? Closed;

    // A house ad leads nowhere, so it is never clicked through.
    public event Action? Clicked { add { } remove { } }

    public AdResponse? Response { get; protected set; }

    protected HouseAdSupply Ads => ads;

    public abstract void Destroy();

    protected void RaiseImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdPayment(ads.RevenueInMicros, HouseAdSupply.Currency));
    }

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();
}
