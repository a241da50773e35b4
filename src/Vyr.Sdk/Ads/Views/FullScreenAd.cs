/*
 * Shows a creative from a subclass and keeps it open for waitTime seconds. OnStart hands adsData
 * to Present and then starts the countdown, so adsData and onClose must be set before it runs.
 * Without adsData, Present is skipped but the countdown still runs and the ad can be closed.
 */
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Ads.Views;

/// <summary>A creative that covers the screen, and cannot be closed until its countdown has ended.</summary>
public abstract class FullScreenAd(float waitTime) : Component
{
    public required SceneObject closeBtn;
    public required Label countDownText;
    public required Graphic countDownCircle;
    public float waitTime = waitTime;

    protected VYRAdsData? adsData;
    protected Action? onClose;

    public void OnClickAds()
    {
        if (adsData is null)
            return;
        VYRAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id);
        AdInhouseController.Instance?.OnClickAd(adsData);
    }

    public void OnClickClose()
    {
        if (adsData is not null)
            AdInhouseController.Instance?.OnCLoseAd(adsData);
        // The controller hears of the close before the object is destroyed, and the caller's
        // onClose comes last.
        Owner.Destroy();
        onClose?.Invoke();
    }

    protected override void OnStart()
    {
        if (adsData is not null)
            Present(adsData);
        StartRoutine(CountDown());
    }

    protected abstract void Present(VYRAdsData creative);

    protected virtual void OnCountDownEnded()
    {
    }

    private IEnumerable<Wait> CountDown()
    {
        closeBtn.SetActive(false);
        countDownCircle.Owner.SetActive(true);
        // With waitTime 5 the text goes 5, 4, 3, 2, 1 and the circle 1, 0.8, 0.6, 0.4, 0.2, since
        // dividing by a float keeps the fraction.
        for (var eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Text = $"{(int)(waitTime - eslapseTime)}";
            countDownCircle.FillAmount = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }

        countDownCircle.Owner.SetActive(false);
        closeBtn.SetActive(true);
        OnCountDownEnded();
    }
}
