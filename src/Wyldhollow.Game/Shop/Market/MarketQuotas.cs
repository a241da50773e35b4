using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Market;

/// <summary>
/// What is left of each market item on its day. It is kept in the save, beside the price and the goods of a claim, so
/// that one write holds all three and a game killed in between loses or keeps them together.
/// </summary>
public static class MarketQuotas
{
    // Where older saves' counts were kept, apart from the goods.
    private const string PreferenceSuffix = "_remain";

    private static GameData Record => DataManager.Current.gameData;

    public static int Left(string id, int fallback) =>
        Record.marketItemsLeft is { } entries
            ? entries.Find(entry => entry.id == id)?.Count ?? fallback
            : Preferences.GetInt(id + PreferenceSuffix, fallback);

    public static void Set(string id, int value)
    {
        var entries = Record.marketItemsLeft ??= FromPreferences();
        if (entries.Find(entry => entry.id == id) is { } entry)
            entry.Count = value;
        else
            entries.Add(new CountObject(id, value));
        DataManager.RequestSave();
    }

    // Taken once, at the first change, when the market's table is surely loaded.
    private static List<CountObject> FromPreferences() =>
    [
        .. DailyMarketController.AllItemIds.Distinct()
            .Where(id => Preferences.Has(id + PreferenceSuffix))
            .Select(id => new CountObject(id, Preferences.GetInt(id + PreferenceSuffix))),
    ];
}
