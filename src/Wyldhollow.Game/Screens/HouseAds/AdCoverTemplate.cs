/*
 * Builds two covers in the same dark colour. The loading one hands its fading group, screen and
 * label to a persistent LoadingVideoAd on the parent object, outside the panel it controls. The
 * app-open one has no controller and starts hidden, so its user has to show it.
 */
namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>The two covers that lie between the game and a full-screen ad.</summary>
public static class AdCoverTemplate
{
    /// <summary>
    /// One below the order of the house ad's own screen, so that the ad lies over the cover.
    /// </summary>
    private const int Order = CanvasOrder.Ad - 1;

    /// <summary>
    /// The loading panel uses it at 0.92, letting a trace of the game through; the app-open cover
    /// uses it as it is.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x1a1730);

    /// <summary>The short wait before an interstitial.</summary>
    public static SceneObject BuildLoadingPanel() =>
        new SceneObject("Ad Loading")
            .Containing(
                Kit.Screen(
                        Order,
                        Kit.Group(
                                "Panel",
                                Kit.Cover(Night.WithAlpha(0.92f), out _),
                                Kit.Column(
                                    Kit.Icon("ui_video", 180).AlignedSelf(Alignment.Center),
                                    Kit.Text(Theme.Title, "house_ad_loading"),
                                    Kit.Text(Theme.Title with { Size = 84 }, out var dots).Height(110)))
                            .Fading(out var group))
                    .Out(out var panel))
            .With(
                new LoadingVideoAd { Persistent = true, canvasGroup = group, loadingPanel = panel, loadingTxt = dots });

    /// <summary>Hides the game while an app-open ad opens.</summary>
    public static SceneObject BuildAppOpenCover() =>
        Kit.Screen(Order, Kit.Cover(Night, out _), Kit.Icon("icon_big", 260)).Named("App Open Cover").Hidden();
}
