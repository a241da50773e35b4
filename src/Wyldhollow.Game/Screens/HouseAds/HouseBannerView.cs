using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>Keeps the banner exactly as many pixels high as the ad services say, whatever the window's size.</summary>
public sealed class HouseBannerView : Component
{
    private const float LargestPosterShare = 0.98f;
    private const float NarrowestPoster = 760;
    private const float WidestPoster = 1160;

    public required Box strip;
    public required Box poster;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var pixelsPerUnit = Owner.Get<ScreenCanvas>().PixelsPerUnit;
        var room = new Vector2(Display.Size.X, HouseAdSupply.BannerHeight) / pixelsPerUnit;
        strip.Height = room.Y;

        var height = poster.Height!.Value;
        var width = Math.Clamp(height * room.X / room.Y, NarrowestPoster, WidestPoster);
        var fit = LargestPosterShare * Math.Min(room.X / width, room.Y / height);
        poster.Width = width;
        poster.Owner.LocalScale = new Vector2(fit);
    }
}
