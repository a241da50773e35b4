/*
 * Keeps a load status and a revenue status for each slot, which the caller polls. A slot is made
 * with Create, then Load and Show each set their status to Pending and post the outcome for later.
 * Calls to Load or Show for an unknown slot do nothing.
 */
using Wyldhollow.Platform.Ads.Native;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>Native house ads; the game supplies their texts and pictures.</summary>
public sealed class HouseNativeAds(HouseAdSupply ads, Func<NativeAdAsset, string> assetOf) : INativeAdService
{
    private const double StarRating = 5;

    private readonly Dictionary<int, Slot> slots = [];
    private readonly List<(int Slot, NativeAdAsset Asset)> clicks = [];
    private bool isInitialized;
    private int nextSlotId;

    public string UnitId { get; private set; } = "";
    public IReadOnlyList<(int Slot, NativeAdAsset Asset)> Clicks => clicks;

    public void Initialize() => isInitialized = true;

    /// <summary>
    /// Numbers run 0, 1, 2 and are not given out again after Destroy.
    /// </summary>
    public int NewSlotId() => nextSlotId++;

    public void Create(int slot, string unitId)
    {
        UnitId = unitId;
        slots[slot] = new Slot();
    }

    public void Load(int slot)
    {
        if (!slots.TryGetValue(slot, out var state))
            return;
        state.Load = NativeAdStatus.Pending;
        // The answer writes to the Slot object it captured, so it cannot touch a new slot created
        // under the same number. The conditions are read when it runs, so an Initialize that comes
        // after Load but before the answer still counts.
        HouseAdSupply.Later(() => state.Load = Outcome(isInitialized && ads.LoadError is null));
    }

    public void Show(int slot)
    {
        if (!slots.TryGetValue(slot, out var state))
            return;
        state.Revenue = NativeAdStatus.Pending;
        // Whether the ad is loaded is also checked when the answer runs, not when Show is called.
        HouseAdSupply.Later(() => state.Revenue = Outcome(IsLoaded(slot) && !ads.FailsToShow));
    }

    public void Destroy(int slot) => slots.Remove(slot);

    /// <summary>
    /// A slot that was destroyed or never created reads as Pending, not as Failed.
    /// </summary>
    public NativeAdStatus GetLoadStatus(int slot) => slots.GetValueOrDefault(slot)?.Load ?? NativeAdStatus.Pending;

    public NativeAdStatus GetRevenueStatus(int slot) =>
        slots.GetValueOrDefault(slot)?.Revenue ?? NativeAdStatus.Pending;

    public string GetAsset(int slot, NativeAdAsset asset) => IsLoaded(slot) ? assetOf(asset) : "";

    public NativeAdFacts GetFacts(int slot) => new(HouseAdSupply.NetworkName, "", ads.Revenue, StarRating, slot);

    public void Click(int slot, NativeAdAsset asset) => clicks.Add((slot, asset));

    private bool IsLoaded(int slot) => GetLoadStatus(slot) == NativeAdStatus.Succeeded;

    private static NativeAdStatus Outcome(bool worked) => worked ? NativeAdStatus.Succeeded : NativeAdStatus.Failed;

    private sealed class Slot
    {
        public NativeAdStatus Load { get; set; }
        public NativeAdStatus Revenue { get; set; }
    }
}
