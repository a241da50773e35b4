namespace Wyldhollow.Game.Data;

/// <summary>The save record's habit of creating whatever is asked for and missing.</summary>
public static class ListExtension
{
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create) where T : class =>
        list.Find(match) ?? list.Keep(create());

    /// <summary>Appends the record and hands it back.</summary>
    public static T Keep<T>(this List<T> list, T record)
    {
        list.Add(record);
        return record;
    }
}
