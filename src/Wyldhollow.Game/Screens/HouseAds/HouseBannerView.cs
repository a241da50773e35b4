using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>Keeps the banner exactly as many pixels high as the ad services say, whatever the window's size.</summary>
public sealed class HouseBannerView : Component
{
    private const float LargestPosterShare = 0.96f;

    public required Box strip;
    public required Box poster;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var pixelsPerUnit = Owner.Get<ScreenCanvas>().PixelsPerUnit;
        var room = new Vector2(Display.Size.X, HouseAdSupply.BannerHeight) / pixelsPerUnit;
        strip.Height = room.Y;

        var fit = LargestPosterShare * Math.Min(room.X / poster.Width!.Value, room.Y / poster.Height!.Value);
        poster.Owner.LocalScale = new Vector2(fit);
    }
}
