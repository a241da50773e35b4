/*
 * Builds and persists the full-screen ad and the banner, keeping a reference to the latest of
 * each. Both draw from one counter, so showing a banner also moves the next full-screen ad on by
 * one subject.
 */
using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>Puts the house ads on the screen, taking the subjects in turn.</summary>
public sealed class HouseAdStage : IAdStage
{
    private SceneObject? fullScreen;
    private SceneObject? banner;
    private int adsShown;

    public bool IsPlaying => fullScreen.IsAlive;

    public void Play(HouseAdFormat format, Action<bool> onClosed)
    {
        fullScreen = HouseAdTemplate.Build(NextSubject(), format, onClosed);
        fullScreen.Persist();
    }

    public void ShowBanner(Color background, bool isCollapsible)
    {
        // Removes the old banner first, since the field can track only one.
        HideBanner();
        banner = HouseBannerTemplate.Build(NextSubject(), background, isCollapsible);
        banner.Persist();
    }

    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    /// <summary>
    /// With four subjects, successive calls give 0, 1, 2, 3 and then 0 again.
    /// </summary>
    private HouseAdSubject NextSubject() => HouseAdSubject.All[adsShown++ % HouseAdSubject.All.Count];
}
