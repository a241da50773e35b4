/*
 * Supplies the in-house ad controller with builders for its full-screen ads. Both kinds start from
 * Frame, which makes the backdrop, the picture, the countdown and the close button. BuildPicture
 * and BuildVideo give these parts to their own view component, and Wired attaches the clicks that
 * the two have in common.
 */
using Vyr.Sdk.Ads;
using Vyr.Sdk.Ads.Views;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.InhouseAds;

/// <summary>The adapter for our own cross-promotion ads, with the full-screen views that it opens.</summary>
public static class InhouseAdsTemplate
{
    private const float CornerSize = 88;
    private const float CornerGap = 28;
    private const int VideoLongSide = 960;
    private const int VideoShortSide = 540;

    private static readonly Color Letterbox = Color.Hex(0x1a1730);

    /// <summary>
    /// Builders are handed over here, not finished screens. Pictures use the same one for both
    /// orientations, whereas the video sizes are swapped: 960 by 540 for landscape, 540 by 960 for
    /// vertical.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("In-house").With(new AdInhouseController
        {
            landscapeVideoAdsTemplate = new(() => BuildVideo(VideoLongSide, VideoShortSide)),
            verticalVideoAdsTemplate = new(() => BuildVideo(VideoShortSide, VideoLongSide)),
            landscapeInterstitialAdsTemplate = new(BuildPicture),
            verticalInterstitialAdsTemplate = new(BuildPicture),
        });

    private static SceneObject BuildPicture()
    {
        var screen = Frame(out var image, out var close, out var seconds, out var ring);
        return Wired(screen, image, close, new VYRInterstitialAds
        {
            adsImage = image,
            closeBtn = close.Owner,
            countDownText = seconds,
            countDownCircle = ring,
        });
    }

    private static SceneObject BuildVideo(int width, int height)
    {
        // The install button belongs to videos alone and starts hidden, so it is added here and
        // not in Frame.
        var screen = Frame(out var image, out var close, out var seconds, out var ring).Containing(
            Kit.Button(Theme.Green, "house_ad_install", out var install)
                .MinWidth(420).Anchored(Anchor.Bottom, 0, 64).Shining().Animated("pop").Hidden());
        // The player is added to the object that already holds the PixelView, so both share one
        // owner.
        var view = new VYRVideoAds
        {
            videoPlayer = image.Owner.Add(new VideoReel()),
            installBtn = install.Owner,
            closeBtn = close.Owner,
            countDownText = seconds,
            countDownCircle = ring,
            width = width,
            height = height,
        };
        // Leads to the same method as a tap on the picture, which Wired connects.
        install.Clicked += view.OnClickAds;
        return Wired(screen, image, close, view);
    }

    /// <summary>
    /// The countdown and the close button share one corner and the same offsets, and the button
    /// starts hidden, so it can take the countdown's place. The cover comes first so that it lies
    /// behind the rest.
    /// </summary>
    private static SceneObject Frame(out PixelView image, out Button close, out Label seconds, out Ring ring) =>
        Kit.Screen(
            CanvasOrder.Ad,
            Kit.Cover(Letterbox, out _),
            Kit.Group("Creative").With(new PixelView(), out image).With(new Button()),
            Kit.Row(Kit.Text(Theme.Caption, "house_ad_mark")).Backed(Theme.Shade).Padded(new Insets(24, 8))
                .Anchored(Anchor.TopLeft, CornerGap, -CornerGap),
            Kit.Piece("CountDown").Size(CornerSize, CornerSize).Anchored(Anchor.TopRight, -CornerGap, -CornerGap)
                .Backed(Theme.Shade with { Radius = Theme.Round })
                .With(new Ring { Thickness = 9, Color = Theme.Gold.Middle }, out ring)
                .Containing(Kit.Text(Theme.Bold, out seconds)),
            Kit.CloseButton(out close).Anchored(Anchor.TopRight, -CornerGap, -CornerGap).Hidden());

    private static SceneObject Wired(SceneObject screen, PixelView image, Button close, FullScreenAd view)
    {
        // Relies on the Button that Frame puts on the picture's object; without it there would be
        // nothing to connect.
        image.Owner.Get<Button>().Clicked += view.OnClickAds;
        close.Clicked += view.OnClickClose;
        return screen.Pausing().With(view);
    }
}
