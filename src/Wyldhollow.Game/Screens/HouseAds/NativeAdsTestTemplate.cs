/*
 * Builds a bare screen on which native ads can be loaded and shown by hand. Build stacks a card
 * over a message line, adds a child that carries the plugin bridge, and puts the controller that
 * starts the ad SDK on the screen itself. Card makes the ad's pieces and passes them to a second
 * controller, so the screen holds no click handlers of its own.
 */
using Wyldhollow.Game.Services.Ads.Native;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>A developer's screen for trying native ads. Nothing in the game opens it.</summary>
public static class NativeAdsTestTemplate
{
    /// <summary>
    /// The message label is created while the arguments of Kit.Screen are evaluated, so it exists
    /// by the time the initializer below reads it. The key and the ad unit are read on each call to
    /// Build.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen(
                CanvasOrder.Overlay,
                Kit.Cover(Theme.Cream.Middle, out _),
                Kit.Column(Card(), Kit.Text(Theme.Detail, out var message).Height(220)).Width(Kit.WidePopup))
            .Named("Native Ads Test")
            .Containing(new SceneObject("Bridge").With(new NativeAdsMaxPlugin()))
            .With(new MaxInitController
            {
                sdkKey = BuildSettings.Current.Ads.MediationKey,
                nativeAdUnitId = MaxAdsController.nativeAdUnitID,
                message = message,
            });

    /// <summary>
    /// The pieces are declared inline and collected by the controller at the end, which must
    /// therefore stay last in the chain. The install caption is passed apart from its button.
    /// </summary>
    private static SceneObject Card() =>
        Kit.Tile(
                Kit.Row(
                    Kit.Icon(110, out var icon).Tappable(out _),
                    Kit.Details(
                        Kit.Text(Theme.Heading, out var title).Tappable(out _),
                        Kit.Text(Theme.Detail, out var advertiser).Tappable(out _)),
                    Kit.Icon(56, out var rating).Tappable(out _),
                    Kit.Icon(56, out var choices).Tappable(out _)),
                Kit.Icon(320, out var image).AlignedSelf(Alignment.Center).Tappable(out _),
                Kit.Text(Theme.Body, out var body).Height(90).Tappable(out _),
                Kit.Row(
                    Kit.Button(Theme.Blue, out var load, Kit.Literal(Theme.Bold, "Load")),
                    Kit.Button(Theme.Blue, out var show, Kit.Literal(Theme.Bold, "Show")),
                    Kit.Button(Theme.Green, out var installButton, Kit.Text(Theme.Bold, out var install))))
            .With(new NativeAdsMaxController
            {
                loadButton = load,
                showButton = show,
                icon = icon,
                image = image,
                adChoices = choices,
                starRating = rating,
                title = title,
                body = body,
                advertiser = advertiser,
                install = install,
                installButton = installButton,
            });
}
