using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>An app-open ad or a rewarded interstitial of the house network.</summary>
internal sealed class HouseNetworkAd : HouseCreative, INetworkAd
{
    private readonly HouseAdFormat format;

    public HouseNetworkAd(HouseAdSupply ads, HouseAdFormat format) : base(ads)
    {
        this.format = format;
        Response = new AdResponse(HouseAdSupply.NetworkName);
    }

    public event Action<string>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? onRewardEarned = null)
    {
        var error = CanShow ? Ads.ShowError : "The ad is used up.";
        CanShow = false;
        if (error is not null)
        {
            HouseAdSupply.Later(() => FailedToOpen?.Invoke(error));
            return;
        }

        Ads.Stage.Play(format, ranToItsEnd => OnClosed(ranToItsEnd ? onRewardEarned : null));
        HouseAdSupply.Later(RaiseOpened);
        HouseAdSupply.Later(RaiseImpression);
    }

    public override void Destroy() => CanShow = false;

    private void OnClosed(Action? payReward)
    {
        if (payReward is not null)
            HouseAdSupply.Later(payReward);
        HouseAdSupply.Later(RaiseClosed);
        if (format == HouseAdFormat.RewardedInterstitial)
            HouseAdSupply.Later(HandFocusBack);
    }

    // On a phone this ad is a window of its own, and the game pays its reward on getting the focus back.
    private static void HandFocusBack() => Run.Current.SetFocused(true);
}
