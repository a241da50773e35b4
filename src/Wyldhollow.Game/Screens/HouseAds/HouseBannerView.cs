using Wyldhollow.Platform.Ads.House;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>Keeps the banner's card inside the pixels that are reserved for it, whatever the window's size.</summary>
public sealed class HouseBannerView : Component
{
    private const float LargestShare = 0.8f;

    public required Box strip;
    public required Box card;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var room = new Vector2(Display.Size.X, HouseAdSupply.BannerHeight) / Owner.Get<ScreenCanvas>().PixelsPerUnit;
        var fit = LargestShare * Math.Min(room.X / card.Width!.Value, room.Y / card.Height!.Value);
        strip.Height = room.Y;
        card.Owner.LocalScale = new Vector2(Math.Min(1, fit));
    }
}
