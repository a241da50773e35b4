/*
 * Keeps at most one app-open ad at hand and shows it when the game comes to the foreground.
 * OnStart leads to StartNetwork, which initializes the ad network, requests the first ad and
 * listens for app state changes. A loaded ad is stored with its handlers attached, and closing it
 * requests the next. An overlay covers the game as an ad is shown, and CountAOA on the
 * AdsController beside this component is raised as the steps finish.
 */
using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>Shows an app-open ad after the first load and on each return to the game, when the gate allows.</summary>
public sealed class OpenAdsController : Component
{
    private const float CoverSeconds = 1;

    public required SceneObject goOverlayBg;
    public required BuildSettings.NetworkUnit AD_UNIT_ID;

    private INetworkAd? appOpenAd;

    /// <summary>
    /// False while no ad is stored, which includes the whole time a request is under way.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true };

    private static IAdNetwork Network => OutsideServices.Current.Network;
    private AdsController Gate => Owner.Get<AdsController>();
    /// <summary>
    /// Read anew for each request, so the choice between live and test unit follows the tester flag
    /// as it stands then.
    /// </summary>
    private string AdsUnitId => AD_UNIT_ID.IdToLoad();

    public void ShowAppOpenAd()
    {
        // Lowered first, so that none of the early returns below can leave an old cover over the
        // game.
        HideCover();
        if (!Gate.CanShowOpenAd() || PlayerFacts.Record.IsRemoveAds)
            return;

        Log.Info("ShowAppOpenAd method");
        if (appOpenAd is not { CanShow: true })
        {
            Log.Info("ShowAppOpenAd method Not Show");
            return;
        }

        appOpenAd.Show();
        goOverlayBg.SetActive(true);
        // The delayed call lowers the cover after one second if the game clock is running;
        // otherwise it stays until the ad closes, fails to open or another show attempt begins.
        After(CoverSeconds, HideCoverUnlessStopped);
    }

    public void HideOpenAd()
    {
        HideCover();
        appOpenAd?.Destroy();
    }

    protected override void OnStart() => StartRoutine(StartNetwork());

    private IEnumerable<Wait> StartNetwork()
    {
        yield return Wait.EndOfFrame;
        Network.Initialize(() =>
        {
            Gate.CountAOA++;
            RequestAndLoad();
        });
        // Does not wait for the initialization callback. A return to the foreground before an ad
        // has loaded finds none stored and shows nothing.
        Network.AppStateChanged += OnAppStateChanged;
    }

    private void RequestAndLoad()
    {
        Log.Info("Requesting App Open ad.");
        if (appOpenAd is not null)
            Log.Info("DestroyAppOpenAd method");
        // Drops the old ad before asking for a new one, so a used ad cannot be offered while the
        // request runs.
        appOpenAd = null;
        Network.LoadAppOpen(AdsUnitId, new NetworkAdRequest(), OnLoadAnswered);
    }

    private void OnLoadAnswered(INetworkAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Log.Info(error is null ? "App open ad failed to load." : $"App open ad failed to load with error: {error}");
            // A failed load counts as a finished step too, as do initialization, a closed ad and
            // one that failed to open. A successful load does not.
            Gate.CountAOA++;
            return;
        }

        Log.Info("App Open ad loaded. Please background the app and return.");
        appOpenAd = ad;
        ad.Closed += OnClosed;
        ad.FailedToOpen += _ => OnAdGone();
        ad.Paid += payment =>
            AdmobMediationTracking.LogImpression(NetworkAdKind.AppOpen, ad, payment, ImpressionContext.Player);
    }

    private void OnClosed()
    {
        Log.Info("App open ad closed.");
        RequestAndLoad();
        OnAdGone();
    }

    private void OnAdGone()
    {
        HideCover();
        Gate.CountAOA++;
    }

    private void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State is {state}");
        if (state == AppState.Foreground)
            ShowAppOpenAd();
    }

    private void HideCoverUnlessStopped()
    {
        if (Clock.Scale > 0)
            HideCover();
    }

    private void HideCover() => goOverlayBg.SetActive(false);
}
