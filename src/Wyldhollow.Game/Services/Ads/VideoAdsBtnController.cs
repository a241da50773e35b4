using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>Greys out or hides an ad button while its ad cannot play, and can count the cooldown down.</summary>
public sealed class VideoAdsBtnController : Component
{
    public required Button btn;
    public required AdsTypeEnum adsType;
    public bool canDisable;
    public Label? adsCountDownText;

    private bool adsReady;

    private static AdsController Gate => AdsController.Instance!;

    /// <summary>Checks a placement, and reports the offer each time it can be taken up.</summary>
    public void CheckVideoAds(string type)
    {
        adsReady = (type == nameof(AdsTypeEnum.none) || Gate.CanShowAds(type)) && Gate.IsRewardVideoAdsReady();
        SetInteractable(adsReady);
        if (!adsReady)
            return;
        FirebaseServiceController.Instance!.LogAdsShow(type);
        VYRController.Instance!.LogAdShow(type);
    }

    public void AutoCheckVideoAds() => CheckVideoAds(adsType.ToString());

    /// <summary>A button that is not interactable draws itself grey.</summary>
    public void SetInteractable(bool status)
    {
        btn.Interactable = status;
        if (canDisable)
            btn.Owner.SetActive(status);
    }

    public void UpdateInteractabelStatus(bool status)
    {
        if (adsReady)
            SetInteractable(status);
    }

    public bool HasAds() => adsReady;

    public void StartCountDown(Action? onCompletedCountdown)
    {
        if (adsCountDownText is not null)
            StartRoutine(CountDown(adsCountDownText, onCompletedCountdown));
    }

    protected override void OnStart() => AutoCheckVideoAds();

    private IEnumerable<Wait> CountDown(Label label, Action? onCompletedCountdown)
    {
        var placement = adsType.ToString();
        var left = Gate.GetAdsCooldownSecond(placement);
        while (left > 0)
        {
            left = Math.Max(0, Gate.GetAdsCooldownSecond(placement) - 1);
            label.Text = Utils.FormatClock(left);
            yield return Wait.RealSeconds(1);
        }

        onCompletedCountdown?.Invoke();
    }
}
