/*
 * Loads price tiers from the shipped text and the pack catalogue from the remote configuration,
 * then joins the two: a pack's id is the key of its price tier. Until a catalogue has been read,
 * packs is an empty set.
 */
namespace Wyldhollow.Game.Shop;

/// <summary>Loads the packs on sale and their prices.</summary>
public sealed class IAPPackController : GameManager
{
    private const string TiersText = "iap_tiers";

    private readonly Dictionary<string, PackTier> packTierDict = [];

    public Packs packs { get; private set; } = new();

    public override void Initialize()
    {
        var packTiers = JsonHelper.ArrayFromJson<PackTier>(ShippedText.Require(TiersText));
        // When two tiers share an id, the first one is kept.
        foreach (var tier in packTiers)
            packTierDict.TryAdd(tier.id, tier);

        if (FirebaseServiceController.Instance?.GetIAPConfigData() is { } catalogue)
            packs = RemoteDocument.Read<Packs>(catalogue, FirebaseServiceController.PacksKey);
    }

    public Pack? GetPackByName(string packName) => packs.GetPackByName(packName);

    public float? FindTierPrice(string tierId) => packTierDict.GetValueOrDefault(tierId)?.price;

    /// <summary>
    /// Logs an error and returns 0 when the pack or its tier is unknown, whereas FindTierPrice
    /// returns null.
    /// </summary>
    public float GetPackPriceByName(string packName)
    {
        var pack = GetPackByName(packName);
        if (pack is not null && packTierDict.TryGetValue(pack.id, out var tier))
            return tier.price;

        Log.Error(pack is null ? "No pack names " + packName : "No pack tier ID " + pack.id);
        return 0;
    }
}
