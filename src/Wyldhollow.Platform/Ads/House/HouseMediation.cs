/*
 * Hands out units and banners that all draw on one HouseAdSupply. Units are kept by id, so asking
 * again returns the same object with its loaded ad and its listeners, while each call for a banner
 * makes a new one.
 */
using Wyldhollow.Platform.Ads.Mediation;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>A mediation service whose only network is the house ads.</summary>
public sealed class HouseMediation(HouseAdSupply ads) : IAdMediation
{
    private readonly Dictionary<string, HouseUnit> units = [];

    public string Version => "local";
    public bool NamesCreatives { get; private set; }

    public void EnableCreativeDebugger() => NamesCreatives = true;

    public void OpenDebugger() =>
        Log.Info(
            $"House ads, units: {string.Join(", ", units.Select(unit => $"{unit.Key} ready={unit.Value.IsReady}"))}");

    public void Initialize(string key, Action onInitialized) => HouseAdSupply.Later(onInitialized);

    public IMediatedUnit Interstitial(string unitId) => Unit(unitId, HouseAdFormat.Interstitial);

    public IMediatedUnit Rewarded(string unitId) => Unit(unitId, HouseAdFormat.Rewarded);

    public IMediatedBanner CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extras) =>
        new HouseBanner(ads, unitId, background);

    public float AdaptiveBannerHeight(float width) => HouseAdSupply.BannerHeight;

    private HouseUnit Unit(string unitId, HouseAdFormat format)
    {
        // The format counts only on the first request: an id first asked for as an interstitial
        // stays one, even when Rewarded asks for it later.
        if (units.TryGetValue(unitId, out var unit))
            return unit;
        units[unitId] = unit = new HouseUnit(ads, unitId, format);
        // Attached once, when the unit is made. NameCreative checks the switch at each impression,
        // so turning it on also affects units that already exist.
        unit.RevenuePaid += NameCreative;
        return unit;
    }

    private void NameCreative(MediatedImpression impression)
    {
        if (NamesCreatives)
            Log.Info($"Playing {impression}");
    }
}
