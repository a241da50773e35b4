/*
 * Hides its icon at the start and, once the delay is over, asks the controller for a cached
 * creative. If there is one, the controller is given Present to show it; if not, a load is
 * requested and the icon stays hidden, as Appear is scheduled once.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Ads.Views;

/// <summary>A small clickable creative that appears after a while, if one is cached by then.</summary>
public sealed class VYRAdsIcon : Component
{
    public required PixelView adsImage;
    public required SceneObject iconBackground;
    public int delay = 10;

    private VYRAdsData? adsData;

    public void OnClickAds()
    {
        if (adsData is null)
            return;
        VYRAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id);
        LinkOpener.OpenUntrusted(adsData.urlRedirect);
    }

    protected override void OnStart()
    {
        iconBackground.SetActive(false);
        AfterReal(delay, Appear);
    }

    private void Appear()
    {
        if (AdInhouseController.Instance is not { } controller)
            return;
        adsData = controller.GetAdsData(VYRAdsType.Icon);
        if (adsData is null)
            controller.LoadIconAd();
        else
            controller.OnShowIconAd(Present);
    }

    private void Present(VYRAdsData creative)
    {
        adsImage.Sheet = PixelSheet.Load(creative.GetAdsPath());
        // A picture that did not load leaves the sheet null, which keeps the background hidden.
        iconBackground.SetActive(adsImage.Sheet is not null);
    }
}
