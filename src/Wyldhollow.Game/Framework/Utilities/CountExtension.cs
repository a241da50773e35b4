namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Sums for the saved counts, which may already stand at the largest int.</summary>
public static class CountExtension
{
    /// <summary>The sum, held at the nearest limit of an int rather than wrapping round past it.</summary>
    public static int Plus(this int count, long amount) => (count + amount).ClampToInt();

    /// <summary>The value, or the nearest limit of an int when it lies beyond one.</summary>
    public static int ClampToInt(this long value) => int.CreateSaturating(value);

    /// <summary>
    /// The sum, taken wide: a need paid up to the largest int lies far below 0, and two such overflow an int.
    /// </summary>
    public static long SumWide(this IEnumerable<int> counts) => counts.Sum(count => (long)count);
}
