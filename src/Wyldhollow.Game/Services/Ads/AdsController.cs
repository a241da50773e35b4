namespace Wyldhollow.Game.Services.Ads;

/// <summary>
/// The one gate for every ad: it says what may play, and plays it through the adapters that are its children.
/// </summary>
public sealed partial class AdsController : SceneSingleton<AdsController>
{
    private const float BannerCheckSeconds = 1;
    private const float LeastBannerHeight = 150;

    private readonly List<SceneObject> adsController = [];
    private float bannerTimer = BannerCheckSeconds;

    /// <summary>How often the app-open component has reported; the first map load waits for one.</summary>
    public int CountAOA { get; set; }

    /// <summary>False until the segments have loaded the counters; no rewarded question may be asked before.</summary>
    public bool HasLoadedData { get; private set; }

    private static PlayerClassifyController Segments => PlayerClassifyController.Current;

    private static bool IsBannerWanted =>
        SceneDirector.ActiveScene.Name != Constants.SceneName.LOADING
        && Segments.IsUnlocked(Placements.Banner)
        && AdsPreferences.BannerOffUntil < TimeManager.UnixTimeNow
        && !DataWrapperIAP.HasBoughtIAP();

    public void ShowBanner()
    {
        if (FirstAdapter<IAdsBanner>(static _ => true) is not { } banner)
            return;
        banner.ShowBanner();
        var height = OutsideServices.Current.Mediation.AdaptiveBannerHeight(Display.Size.X);
        SafeArea.bannerHeight = (int)Math.Max(LeastBannerHeight, height);
    }

    public void HideBanner()
    {
        foreach (var child in adsController)
            child.Find<IAdsBanner>()?.HideBanner();
        SafeArea.bannerHeight = 0;
    }

    public void ShowAOA() => Owner.Get<OpenAdsController>().ShowAppOpenAd();

    public void HideAOA() => Owner.Get<OpenAdsController>().HideOpenAd();

    /// <summary>An installation that is first asked before the unlock quest is done never shows app-open ads.</summary>
    public bool CanShowOpenAd()
    {
        if (PlayerPrefController.IgnoreAOA || !HasLoadedData)
            return false;
        PlayerPrefController.IgnoreAOA = !Segments.IsUnlocked(Placements.AppOpen);
        return !PlayerPrefController.IgnoreAOA;
    }

    protected override void OnRegistration()
    {
        adsController.AddRange(Owner.Children);
        AdsPreferences.PostponeInterstitials();
        AdsPreferences.InterRewardTimestamp = TimeManager.UnixTimeNow;
    }

    protected override void OnUpdate()
    {
        bannerTimer -= Clock.Delta;
        if (bannerTimer > 0 || !HasLoadedData)
            return;

        bannerTimer = BannerCheckSeconds;
        if (IsBannerWanted)
            ShowBanner();
        else
            HideBanner();
    }

    private T? FirstAdapter<T>(Func<T, bool> isReady)
        where T : class
    {
        foreach (var child in adsController)
        {
            if (child.Find<T>() is { } adapter && isReady(adapter))
                return adapter;
        }

        return null;
    }
}
