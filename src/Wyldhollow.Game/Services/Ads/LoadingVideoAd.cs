using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>Covers the screen for a moment, so that an interstitial never lands under the player's finger.</summary>
public sealed class LoadingVideoAd : SceneSingleton<LoadingVideoAd>
{
    private const float StepSeconds = 0.5f;
    private const float RestingAlpha = 0.7f;
    private const int Dots = 3;

    public required FadeGroup canvasGroup;
    public required SceneObject loadingPanel;
    public required Label loadingTxt;

    private Action? onLoadingVideoComplete;
    private Routine? loadingRoutine;
    private bool isLoading;

    /// <summary>Runs the step after the countdown. A request made during a countdown is dropped.</summary>
    public void ShowLoadingPanel(Action? onLoadingVideoComplete)
    {
        if (isLoading)
            return;
        isLoading = true;
        this.onLoadingVideoComplete = onLoadingVideoComplete;
        loadingRoutine = StartRoutine(CountDown());
    }

    public void HideLoadingPanel()
    {
        isLoading = false;
        loadingRoutine?.Stop();
        loadingTxt.Text = "";
        FadeTo(RestingAlpha);
        loadingPanel.SetActive(false);
    }

    // Raised as an event is, so that a step that throws cannot leave the screen covered.
    public void OnLoadingVideoComplete() => onLoadingVideoComplete.Raise();

    protected override void OnRegistration() => HideLoadingPanel();

    private IEnumerable<Wait> CountDown()
    {
        loadingPanel.SetActive(true);
        FadeTo(1);
        for (var dots = 1; dots <= Dots; dots++)
        {
            yield return Wait.RealSeconds(StepSeconds);
            loadingTxt.Text = new string('.', dots);
        }

        OnLoadingVideoComplete();
        yield return Wait.Frame;
        HideLoadingPanel();
    }

    private void FadeTo(float alpha)
    {
        Tween.StopAll(canvasGroup);
        Tween.Fade(canvasGroup, alpha, StepSeconds).InRealTime();
    }
}
