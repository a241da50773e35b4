namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Picks the best or a random element.</summary>
public static class EnumerableExtension
{
    /// <summary>The first element with the smallest key, or none when there is none or a key cannot be had.</summary>
    public static T? MinBy<T>(this IEnumerable<T> source, Func<T, float> key) => Best(source, key, sign: -1);

    /// <summary>The first element with the largest key, or none when there is none or a key cannot be had.</summary>
    public static T? MaxBy<T>(this IEnumerable<T> source, Func<T, float> key) => Best(source, key, sign: 1);

    /// <summary>A shuffled copy, drawn from the run's chance.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> source)
    {
        var copy = source.ToList();
        Utils.Shuffle(copy);
        return copy;
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();

    private static T? Best<T>(IEnumerable<T> source, Func<T, float> key, int sign)
    {
        try
        {
            return Enumerable.MaxBy(source.Where(element => element is not null), element => sign * key(element));
        }
        catch (Exception)
        {
            return default;
        }
    }
}
