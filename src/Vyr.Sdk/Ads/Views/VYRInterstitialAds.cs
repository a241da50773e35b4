/*
 * Fills a full-screen ad with a still picture and a five-second countdown. Spawn calls Init at
 * once, so that the creative is in place when the base class's OnStart passes it to Present.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Ads.Views;

/// <summary>A full-screen picture.</summary>
public sealed class VYRInterstitialAds() : FullScreenAd(waitTime: 5)
{
    public required PixelView adsImage;

    public static void Spawn(Template<VYRInterstitialAds> template, VYRAdsData adsData, Action? onClose) =>
        template.Spawn().Init(adsData, onClose);

    public void Init(VYRAdsData adsData, Action? onClose) => (this.adsData, this.onClose) = (adsData, onClose);

    protected override void Present(VYRAdsData creative)
    {
        // Without its file the picture is hidden, but the countdown goes on.
        if (creative.IsAdsAvaiable())
            adsImage.Sheet = PixelSheet.Load(creative.GetAdsPath());
        else
            adsImage.Owner.SetActive(false);
    }
}
