/*
 * Runs an open ad from countdown to callback. Waking sets the time left, updates take real time
 * off it, and ShowTimeLeft swaps the bar for the continue button at zero. Both buttons lead to
 * Close, which reports whether the time had run out.
 */
using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>
/// A full-screen house ad. It can be closed at any time; a reward needs the countdown to have run out.
/// </summary>
public sealed class HouseAdView : Component
{
    public const float RewardSeconds = 5;

    public required HouseAdFormat format;
    public required Action<bool> onClosed;
    public required Button closeButton;
    public required Button continueButton;
    public required SceneObject countdown;
    public required Label countdownText;
    public required Graphic countdownFill;

    private float secondsLeft;
    private int secondsShown;

    private bool IsRewarded => format is HouseAdFormat.Rewarded or HouseAdFormat.RewardedInterstitial;

    protected override void OnWake()
    {
        closeButton.Clicked += Close;
        continueButton.Clicked += Close;
        // Other formats start at zero, so their button shows at once and closing reports true.
        secondsLeft = IsRewarded ? RewardSeconds : 0;
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        // An ad that is minimised is not being watched.
        if (secondsLeft <= 0 || Run.Current.IsPaused)
            return;
        secondsLeft -= Clock.RealDelta;
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        countdown.SetActive(secondsLeft > 0);
        continueButton.Owner.SetActive(secondsLeft <= 0);
        // With 2 of 5 seconds left the bar is 0.6 full.
        countdownFill.FillAmount = 1 - (secondsLeft / RewardSeconds);

        // Rounded up, so 4.2 seconds reads as 5; the text is rebuilt only when the whole number
        // changes.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != secondsShown)
            countdownText.Text = string.Format(GameUtils.GetTranslateText("house_ad_reward_in"), seconds);
        secondsShown = seconds;
    }

    private void Close()
    {
        // A second tap must not call onClosed again.
        if (this.IsGone)
            return;
        // Destroyed before the callback, which may then open another ad.
        Owner.Destroy();
        onClosed(secondsLeft <= 0);
    }
}
