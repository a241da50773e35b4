/*
 * Builds a small tappable ad picture in a rounded frame and hands the picture and frame to a
 * VYRAdsIcon, which also receives the clicks.
 */
using Vyr.Sdk.Ads.Views;

namespace Wyldhollow.Game.Screens.InhouseAds;

/// <summary>The small cross-promotion icon, for a corner of any canvas.</summary>
public static class InhouseAdIconTemplate
{
    private const float Size = 132;
    private const float Rim = 8;

    public static SceneObject Build()
    {
        // Taking the rim off the radius keeps the picture's corners parallel to the frame's. The
        // frame starts hidden, while the outer piece that carries the component stays active.
        var background = Kit.Group("Background", Kit.Layers(Kit.Group("Creative").With(new PixelView(), out var image))
                .Filling(Rim).Clipped(Theme.Radius - Rim))
            .Backed(Theme.Outlined(Theme.Cream.Light, Theme.Radius))
            .WithCaption("house_ad_mark")
            .Tappable(out var button)
            .Hidden();
        var icon = new VYRAdsIcon { adsImage = image, iconBackground = background };
        button.Clicked += icon.OnClickAds;
        return Kit.Piece("InhouseAdIcon").Size(Size, Size).Containing(background).With(icon);
    }
}
