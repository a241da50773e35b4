using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Data;

/// <summary>
/// The market's draw: the item of each slot and what is left of each item on its day. They are in the record beside the
/// price and the goods of a claim or a new draw, so that one write holds them all and a game killed in between loses or
/// keeps them together.
/// </summary>
public sealed class DataWrapperMarket : SingletonDataWrapper<DataWrapperMarket>
{
    // Where older saves kept the draw, apart from the goods. It is taken from there once, as such a record is installed,
    // before any write could leave the record's fields empty.
    private const string SlotKey = "active_freebies_";
    private const string LeftSuffix = "_remain";

    /// <summary>The drawn item of each slot, "" where a slot had none; empty before the first draw.</summary>
    public static IReadOnlyList<string> Slots => Record.marketSlots!;

    public static void SetSlots(IEnumerable<string> ids)
    {
        Record.marketSlots = [.. ids];
        DataManager.RequestSave();
    }

    public static int GetLeft(string id, int defaultValue) =>
        Record.marketItemsLeft!.Find(entry => entry.id == id)?.Count ?? defaultValue;

    public static void SetLeft(string id, int value)
    {
        if (Record.marketItemsLeft!.Find(entry => entry.id == id) is { } entry)
            entry.Count = value;
        else
            Record.marketItemsLeft.Add(new CountObject(id, value));
        DataManager.RequestSave();
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        data.marketSlots ??= [.. SlotsInPreferences()];
        data.marketItemsLeft ??=
        [
            .. data.marketSlots.Where(id => Preferences.Has(id + LeftSuffix))
                .Select(id => new CountObject(id, Preferences.GetInt(id + LeftSuffix))),
        ];
    }

    private static IEnumerable<string> SlotsInPreferences()
    {
        for (var slot = 0; Preferences.Has(SlotKey + slot); slot++)
            yield return Preferences.GetString(SlotKey + slot);
    }
}
