/*
 * Turns whole numbers into short texts with one decimal and a suffix, and such texts back into
 * numbers. Further decimals are cut off, not rounded, so the way back is approximate: 1250 becomes
 * "1.2k", which reads as 1200.
 */
using System.Globalization;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>The short number format of the screens ("1.5k") and its inverse.</summary>
public static class PrimitiveExtension
{
    private const string Suffixes = " kmbaz";
    private const int Thousand = 1000;
    private const int QuestPrefixLength = 3;

    public static string Shorten(this int value)
    {
        if (value < Thousand)
            return value.ToString();

        // For 1250000 the loop stops at unit 1000000 and index 2, and 250000 / 100000 gives the
        // decimal 2: "1.2m".
        var (unit, index) = (Thousand, 1);
        while (value / unit >= Thousand)
            (unit, index) = (unit * Thousand, index + 1);
        return $"{value / unit}.{value % unit / (unit / 10)}{Suffixes[index]}";
    }

    /// <summary>
    /// The last character picks the scale, so an empty text throws.
    /// </summary>
    public static int LengthenToInt(this string text) => text[^1] switch
    {
        'k' => (int)(text[..^1].ToFloat() * 1e3f),
        'm' => (int)(text[..^1].ToFloat() * 1e6f),
        'b' => (int)(text[..^1].ToFloat() * 1e9f),
        'a' => 0,
        _ => int.Parse(text),
    };

    public static float ToFloat(this string text) =>
        float.Parse(text.Trim(), NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint);

    /// <summary>The number of a quest: "50" for "q_m50".</summary>
    public static string ShortenQuestId(this string id) => id[Math.Min(QuestPrefixLength, id.Length)..];
}
