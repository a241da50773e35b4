/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. Parsing
 * goes through the same unpacking as numeric literals, while both outputs share one packed form,
 * so text output drops alpha. Arithmetic does not clamp; only packing does.
 */
using System.Globalization;

namespace Wyldhollow.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private const float ByteRange = 255;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public uint Argb => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / ByteRange, (byte)(rgb >> 8) / ByteRange, (byte)rgb / ByteRange, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // With eight digits the alpha is the lowest byte: "#ff000080" shifts down to 0xff0000 and
        // leaves 0x80, an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / ByteRange);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#rrggbb", the form that text tags take.</summary>
    public string ToHex() => $"#{Argb & 0xffffff:x6}";

    /// <summary>
    /// Clamping keeps a channel above 1 from spilling into its neighbour's bits. Adding 0.5 before
    /// the cast rounds to nearest: 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * ByteRange) + 0.5f);
}
