using System.Text.Json;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services;

// The readers: a usable remote value when there is one, else the text shipped with the game.
public sealed partial class FirebaseServiceController
{
    public const string PlayerClassifyKey = "player_classify_data";
    public const string PacksKey = "iap_packs";
    public const string MarketKey = "daily_market_item_config";

    private const string TableFolder = "Config/";
    private const int LongestEmptyTesterList = 4;

    public string[] mapCollection = [];

    /// <summary>Cleared when the remote tables have turned out not to fit together.</summary>
    public bool TakesRemoteTables { get; set; } = true;

    /// <summary>The active remote value as it stands, usable or not; empty when there is none.</summary>
    public string GetRemoteText(string key) => Backend.RemoteValues.GetText(key);

    public string? GetShopItemConfig() => RemoteOrShipped(MarketKey);

    public string? GetIAPConfigData() => RemoteOrShipped(PacksKey);

    public string GetPlayerClassifyData() => UsableRemote(PlayerClassifyKey) ?? ShippedText.Require(PlayerClassifyKey);

    public string GetLevelBundleDatas() => ShippedText.Require("level_bundle_data");

    public bool ShouldTutBoatShow() => UsableRemote("tut_boat") is null or "true";

    public bool ShouldCollapseBannerActivated() => false;

    public List<string> GetPlayTestIds()
    {
        var text = GetRemoteText("test_ids");
        if (text.Length <= LongestEmptyTesterList)
            return [];
        try
        {
            return RecordJson.Read<TestIdCollection>(text).ids;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return [];
        }
    }

    /// <summary>The rows of an array table; none when the table does not exist.</summary>
    public T[] GetConfigDataArray<T>(string key) => ReadTable(key, ParseRows<T>) ?? [];

    /// <summary>An object table; null when it does not exist.</summary>
    public T? GetConfigData<T>(string key)
        where T : class, new() => ReadTable(key, RecordJson.Read<T>);

    public T[] GetConfigByMap<T>(string mapId, string key) => GetConfigDataArray<T>($"{mapId}/{key}");

    public T[] GetAllConfigDataByMap<T>(string key) => [.. MapIds.SelectMany(mapId => GetConfigByMap<T>(mapId, key))];

    /// <summary>Throws when the remote rows lack one that the shipped table has, so the shipped tables apply.</summary>
    public void RequireShippedRows<T>(string key, IEnumerable<string> loaded, Func<T, string> idOf, bool byMap = false)
    {
        if (!TakesRemoteTables)
            return;

        var shipped = byMap ? MapIds.SelectMany(mapId => ShippedRows<T>($"{mapId}/{key}")) : ShippedRows<T>(key);
        if (shipped.Select(idOf).Except(loaded).FirstOrDefault() is { } lacking)
            throw new InvalidDataException($"The table {key} lacks the row {lacking}.");
    }

    private string[] MapIds => mapCollection.Length > 0
        ? mapCollection
        : mapCollection = JsonHelper.ArrayFromJson<string>(ShippedText.Require(TableFolder + "MapCollection"));

    private static T[] ShippedRows<T>(string key) =>
        ContentFolder.ReadText(TableFolder + key) is { } shipped ? ParseRows<T>(shipped) : [];

    // The reader would take "null" for a table without rows.
    private static T[] ParseRows<T>(string text) =>
        text.TrimStart().StartsWith('[') ? JsonHelper.ArrayFromJson<T>(text) : throw new JsonException("Not an array.");

    private T? ReadTable<T>(string key, Func<string, T> parse)
        where T : class
    {
        try
        {
            if (TakesRemoteTables && UsableRemote(key.Replace('/', '_')) is { } remote)
                return parse(remote);
        }
        catch (Exception)
        {
            // A remote table that does not parse gives way to the shipped one.
        }

        return ContentFolder.ReadText(TableFolder + key) is { } shipped ? parse(shipped) : null;
    }

    private string? RemoteOrShipped(string key) => UsableRemote(key) ?? ContentFolder.ReadText(key);

    private string? UsableRemote(string key) =>
        !isTestMode && hasCompleteInitFirebase && GetRemoteText(key) is { Length: > 0 } text ? text : null;
}
