namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Sums for the saved counts, which may already stand at the largest int.</summary>
public static class CountExtension
{
    /// <summary>The sum, held at the nearest limit of an int rather than wrapping round past it.</summary>
    public static int Plus(this int count, long amount) =>
        (int)Math.Clamp(count + amount, int.MinValue, int.MaxValue);
}
