/*
 * Puts a banner on the shared stage and reports a payment each time it goes from hidden to shown.
 * The isShown flag makes repeated calls harmless and keeps Hide from removing a banner that this
 * object did not put up.
 */
using Wyldhollow.Platform.Ads.Mediation;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>A mediation banner filled with house ads; each time it comes up is one impression.</summary>
internal sealed class HouseBanner(HouseAdSupply ads, string unitId, Color background) : IMediatedBanner
{
    private bool isShown;

    public event Action<MediatedImpression>? RevenuePaid;

    public void Show()
    {
        // When loading fails, isShown stays false, so a later Show can try again.
        if (isShown || ads.LoadError is not null)
            return;
        isShown = true;
        ads.Stage.ShowBanner(background, isCollapsible: false);
        ReportImpression();
    }

    public void Hide()
    {
        if (isShown)
            ads.Stage.HideBanner();
        isShown = false;
    }

    private void ReportImpression() =>
        HouseAdSupply.Later(
            () => RevenuePaid?.Invoke(new(HouseAdSupply.NetworkName, unitId, "Banner", "", ads.Revenue)));
}
