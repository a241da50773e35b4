/*
 * Composes the full-screen ad as one pausing screen and attaches the HouseAdView that runs it.
 * Build collects the buttons, bar and label through out variables during layout, then passes them
 * to the view with the format and callback. Scene arranges the subject's building, speaker and
 * goods. Mark, whose corners and padding scale with its font size, also serves the banner.
 */
using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>A full-screen house ad: a poster on a coloured sky, the "Ad" mark, and the way out.</summary>
public static class HouseAdTemplate
{
    public static SceneObject Build(HouseAdSubject subject, HouseAdFormat format, Action<bool> onClosed)
    {
        // HouseAdView.IsRewarded starts a countdown for the same two formats. Keep both tests
        // alike, or the button could offer a claim with no wait before it.
        var isRewarded = format is HouseAdFormat.Rewarded or HouseAdFormat.RewardedInterstitial;
        // The bar and the continue button share one place in Kit.Layers, and the view shows one of
        // them at a time. The close button stands apart, so the countdown does not hide it.
        return Kit.Screen(
                CanvasOrder.Ad,
                Kit.Cover(subject.Sky, out _),
                Kit.Rays(2400, Color.White.WithAlpha(0.3f)),
                Kit.Column(
                        Kit.Text(Theme.Title with { Size = 84 }, subject.TitleKey),
                        Scene(subject),
                        Kit.Panel(Kit.Text(Theme.Body with { Size = 38 }, subject.SloganKey).Grow()).Height(150),
                        Kit.Layers(
                                Kit.Bar(Theme.Gold, out var fill, 64).Width(560).Out(out var countdown)
                                    .Containing(Kit.Text(Theme.Bold, out var timeLeft).Floating(Anchor.Center)),
                                Kit.Button(Theme.Green, isRewarded ? "house_ad_claim" : "house_ad_continue", out var go)
                                    .MinWidth(400).Shining())
                            .Height(Theme.ButtonHeight))
                    .Width(900).Spaced(20),
                Mark(44).Floating(Anchor.TopLeft, 36, -36),
                Kit.CloseButton(out var close).Floating(Anchor.TopRight, -36, -32),
                Kit.Text(Theme.Caption, "house_ad_note").Width(1000).Floating(Anchor.Bottom, 0, 18))
            .Named("House Ad")
            .Pausing()
            .With(new HouseAdView
            {
                format = format,
                onClosed = onClosed,
                closeButton = close,
                continueButton = go,
                countdown = countdown,
                countdownText = timeLeft,
                countdownFill = fill,
            });
    }

    /// <summary>The label that tells an ad from the game.</summary>
    public static SceneObject Mark(float fontSize) =>
        Kit.Row(Kit.Text(Theme.Heading with { Size = fontSize }, "house_ad_mark")).Named("Mark")
            .Backed(Theme.Outlined(Theme.Gold.Middle, fontSize * 0.4f))
            .Padded(new Insets(fontSize * 0.55f, fontSize * 0.15f));

    /// <summary>
    /// The portrait is 222 in a frame of 230, which leaves 4 on each side; its clipping radius of
    /// 44 is the frame's 48 less that rim.
    /// </summary>
    private static SceneObject Scene(HouseAdSubject subject) =>
        Kit.Piece("Scene").Height(500).Containing(
            Kit.Art("Pictures/house_ad_islet", 760, 300).Floating(Anchor.Bottom, 0, -14),
            Kit.Art(subject.BuildingArt, 440, 440).Floating(Anchor.Bottom, 0, 66),
            Kit.Piece("Speaker").Size(230, 230).Floating(Anchor.Right, 0, 70)
                .Backed(Theme.Outlined(Theme.Cream.Middle, 48))
                .Containing(Kit.Layers(Kit.Art(subject.PortraitArt, 222, 222)).Clipped(44)),
            Good(subject.Goods[0], 130, -370, -30),
            Good(subject.Goods[1], 150, -330, 130),
            Good(subject.Goods[2], 110, -215, 200));

    /// <summary>
    /// The icon pulses while the wrapper holds the position, so the two do not act on the same
    /// object.
    /// </summary>
    private static SceneObject Good(string itemId, float size, float x, float y) =>
        Kit.Layers(Kit.Icon(itemId, size).Animated("pulse")).Floating(Anchor.Center, x, y);
}
