/*
 * Shows a banner once it is both loaded and wanted, in whichever order Load and Show are called.
 * isWanted remembers a Show that came too early, and isShown keeps the stage from being asked
 * twice.
 */
using Wyldhollow.Platform.Ads.Network;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>The house network's banner, which starts out tall when it is asked to be collapsible.</summary>
internal sealed class HouseNetworkBanner(HouseAdSupply ads) : HouseCreative(ads), INetworkBanner
{
    private bool isCollapsible;
    private bool isWanted;
    private bool isShown;

    public event Action<string>? LoadFailed;

    public void Load(NetworkAdRequest request) => HouseAdSupply.Later(() =>
    {
        // A failed load leaves an earlier Response in place, so a banner that loaded before can
        // still be shown.
        if (Ads.LoadError is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        isCollapsible = request.Extras.ContainsKey("collapsible");
        Response = new AdResponse(HouseAdSupply.NetworkName);
        if (isWanted)
            Show();
    });

    public void Show()
    {
        isWanted = true;
        if (isShown || Response is null)
            return;
        isShown = true;
        Ads.Stage.ShowBanner(Color.Hex(0x000000), isCollapsible);
        HouseAdSupply.Later(RaiseImpression);
    }

    public void Hide()
    {
        if (isShown)
            Ads.Stage.HideBanner();
        // Clearing isWanted keeps a load that finishes later from bringing the banner back.
        isWanted = isShown = false;
    }

    public override void Destroy()
    {
        Hide();
        Response = null;
    }
}
