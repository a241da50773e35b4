using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Market;

/// <summary>
/// What the save keeps of the market: the item in each slot and what is left of each item on its day. They are in the
/// record beside the price and the goods of a claim or a new draw, so that one write holds them all and a game killed
/// in between loses or keeps them together.
/// </summary>
public static class MarketRecord
{
    // Where older saves' slots and counts were kept, apart from the goods.
    private const string SlotKey = "active_freebies_";
    private const string LeftSuffix = "_remain";

    private static GameData Record => DataManager.Current.gameData;

    /// <summary>The drawn item of each slot, "" where a slot had none; fewer when no draw was stored.</summary>
    public static List<string> Slots(int slotCount) =>
        Record.marketSlots
        ?? [.. Enumerable.Range(0, slotCount).Select(slot => SlotKey + slot).Where(Preferences.Has).Select(Text)];

    public static void SetSlots(List<string> ids)
    {
        Record.marketSlots = [.. ids];
        DataManager.RequestSave();
    }

    public static int Left(string id, int fallback) =>
        Record.marketItemsLeft is { } entries
            ? entries.Find(entry => entry.id == id)?.Count ?? fallback
            : Preferences.GetInt(id + LeftSuffix, fallback);

    public static void SetLeft(string id, int value)
    {
        var entries = Record.marketItemsLeft ??= LeftInPreferences();
        if (entries.Find(entry => entry.id == id) is { } entry)
            entry.Count = value;
        else
            entries.Add(new CountObject(id, value));
        DataManager.RequestSave();
    }

    private static string Text(string key) => Preferences.GetString(key);

    // Taken once, at the first change, when the market's table is surely loaded.
    private static List<CountObject> LeftInPreferences() =>
    [
        .. DailyMarketController.AllItemIds.Distinct()
            .Where(id => Preferences.Has(id + LeftSuffix))
            .Select(id => new CountObject(id, Preferences.GetInt(id + LeftSuffix))),
    ];
}
