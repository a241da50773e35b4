/*
 * Indexes materials, products, specials and currencies together by id, and keeps tools in a
 * dictionary of their own. The typed getters go through Find, which returns null both for an
 * unknown id and for an item of another type. The arrays kept beside the index serve the listings
 * by map or kind. Load fills everything, reading the tables first and indexing them last.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The goods and tools: where each is found, what it is worth and whether it takes room in the bag.</summary>
public sealed class ConfigWrapperItem : SingletonConfigWrapper<ConfigWrapperItem>
{
    /// <summary>
    /// Keeps the order of loading: materials, products, specials, then currencies.
    /// </summary>
    private readonly OrderedDictionary<string, BaseItem> items = [];
    private readonly Dictionary<string, List<string>> itemByMaps = [];
    private Dictionary<string, ToolData> tools = [];
    private MaterialData[] materialDatas = [];
    private ProductData[] productDatas = [];
    private SpecialItemData[] specialItemDatas = [];
    private ToolData[] toolDatas = [];
    private CurrencyData[] currencyDatas = [];

    /// <summary>
    /// Logs an error for a missing id, which the typed getters do not. Tools are not in this index,
    /// so a tool's id counts as missing here; use GetToolData or Knows for those.
    /// </summary>
    public static BaseItem? GetItemData(string id)
    {
        var item = Find<BaseItem>(id);
        if (item is null)
            Log.Error("No config of " + id);
        return item;
    }

    public static MaterialData? GetMaterialData(string id) => Find<MaterialData>(id);

    public static ProductData? GetProductData(string id) => Find<ProductData>(id);

    public static SpecialItemData? GetSpecialItemData(string id) => Find<SpecialItemData>(id);

    public static CurrencyData? GetCurrencyData(string id) => Find<CurrencyData>(id);

    public static ToolData? GetToolData(string id) => Instance.tools.GetValueOrDefault(id);

    /// <summary>Whether a table names the good, currency, special or tool.</summary>
    public static bool Knows(string id) => Instance.items.ContainsKey(id) || Instance.tools.ContainsKey(id);

    public static MaterialData[] GetAllMaterialDataByMap(string mapId) => OfMap(Instance.materialDatas, mapId);

    public static ProductData[] GetAllProductDataByMap(string mapId) => OfMap(Instance.productDatas, mapId);

    public static SpecialItemData[] GetAllSpecialItemDataByMap(string mapId) => OfMap(Instance.specialItemDatas, mapId);

    public static CurrencyData[] GetAllCurrencyData() => Instance.currencyDatas;

    public static ToolData[] GetAllToolData() => Instance.toolDatas;

    /// <summary>
    /// Returns the stored list for a known map, so a caller must not add to it or sort it.
    /// </summary>
    public static List<string> GetItemByMap(string mapId) => Instance.itemByMaps.GetValueOrDefault(mapId) ?? [];

    /// <summary>Whether the item counts against the bag's capacity.</summary>
    public static bool IsInventoryItem(string? id) => id is ['m' or 'p' or 's', ..] and not Items.TideKey;

    protected override void Load()
    {
        materialDatas = Reader.GetAllConfigDataByMap<MaterialData>(TableKeys.Materials);
        productDatas = Reader.GetAllConfigDataByMap<ProductData>(TableKeys.Products);
        specialItemDatas = Reader.GetConfigDataArray<SpecialItemData>(TableKeys.Specials);
        currencyDatas = Reader.GetConfigDataArray<CurrencyData>(TableKeys.Currencies);
        toolDatas = Reader.GetConfigDataArray<ToolData>(TableKeys.Tools);

        tools = toolDatas.ToDictionary(tool => tool.id);
        Index([.. materialDatas, .. productDatas, .. specialItemDatas, .. currencyDatas]);
    }

    /// <summary>
    /// The cast yields null instead of throwing, so GetMaterialData given a product's id returns
    /// null.
    /// </summary>
    private static T? Find<T>(string id) where T : BaseItem => Instance.items.GetValueOrDefault(id) as T;

    private static T[] OfMap<T>(T[] rows, string mapId) where T : BaseItem =>
        Array.FindAll(rows, row => row.mapId == mapId);

    private void Index(IEnumerable<BaseItem> rows)
    {
        foreach (var row in rows)
        {
            // Throws when an id occurs twice, even in two different tables, since the four kinds
            // share one index.
            items.Add(row.id, row);
            // Creates the list at a map's first item and leaves an existing one untouched.
            itemByMaps.TryAdd(row.mapId, []);
            itemByMaps[row.mapId].Add(row.id);
        }
    }
}
