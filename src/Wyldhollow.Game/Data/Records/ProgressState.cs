/*
 * Tallies payments by item and works out what is still owed. Increase merges a payment into the
 * item's entry or adds one, and Missing subtracts the entries from a list of requirements. Methods
 * that change the list itself request a save.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>The amounts paid so far, one entry an item.</summary>
public sealed class ProgressState
{
    public List<CountObject> progress = [];

    /// <summary>
    /// Does not look for an entry with the same id; Increase does that before it calls this.
    /// </summary>
    public void Add(CountObject entry)
    {
        progress.Add(entry);
        DataManager.RequestSave();
    }

    public void Remove(CountObject entry)
    {
        progress.Remove(entry);
        DataManager.RequestSave();
    }

    public void RemoveAt(int index)
    {
        progress.RemoveAt(index);
        DataManager.RequestSave();
    }

    public void Clear()
    {
        progress.Clear();
        DataManager.RequestSave();
    }

    public CountObject? Find(Predicate<CountObject> match) => progress.Find(match);

    public List<CountObject> FindAll(Predicate<CountObject> match) => progress.FindAll(match);

    // Not IEnumerable, or JSON would write the record as a bare array.
    public List<CountObject>.Enumerator GetEnumerator() => progress.GetEnumerator();

    internal void Increase(string itemId, int amount)
    {
        if (Find(entry => entry.id == itemId) is { } paid)
            paid.Count = paid.Count.Plus(amount);
        else
            Add(new CountObject(itemId, amount));
    }

    internal Dictionary<string, int> Missing(CountObject[] required)
    {
        // Throws if an item is required twice.
        var missing = required.ToDictionary(item => item.id, item => item.Count);
        foreach (var paid in progress)
        {
            // Payments for items not required are skipped. With 10 required and 12 paid, the
            // result is -2.
            if (missing.ContainsKey(paid.id))
                missing[paid.id] -= paid.Count;
        }

        return missing;
    }
}
