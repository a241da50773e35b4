/*
 * Turns a look into a Skia colour filter, or null when its colours need no change. Filters are
 * kept by opaque tint, flash step, grey and silhouette; opacity is left out, since the painter
 * applies it through the paint. This class owns the filters, so callers must not dispose them.
 */
using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The colour filters behind looks, kept so that equal looks can be drawn in one batch.</summary>
internal sealed class LookFilters : IDisposable
{
    private const int MostKept = 512;
    private const int FlashSteps = 16;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(uint Tint, int Flash, bool Grey, bool Silhouette), SKColorFilter> filters = [];

    public SKColorFilter? For(in Look look)
    {
        var tint = look.Tint.ToSkia().WithAlpha(byte.MaxValue);
        // Rounding to sixteenths limits the distinct keys: 0.5 becomes step 8, while 0.03 becomes
        // 0 and counts as no flash.
        var flash = (int)MathF.Round(Math.Clamp(look.Flash, 0, 1) * FlashSteps);
        if (tint == SKColors.White && flash == 0 && !look.Grey && !look.Silhouette)
            return null;

        var key = ((uint)tint, flash, look.Grey, look.Silhouette);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        // A full table is emptied whole, so a filter handed out earlier must not be kept for later
        // use.
        if (filters.Count >= MostKept)
            Dispose();
        // Silhouette comes first, so flash and grey have no effect on it.
        return filters[key] = look.Silhouette ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn)
            : flash == 0 && !look.Grey ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
            : Mixed(look, (float)flash / FlashSteps);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Mixed(in Look look, float flash)
    {
        // Scaling by 1 - flash and then adding flash moves each channel towards white: under a
        // white tint, 0.4 at flash 0.5 gives 0.2 + 0.5 = 0.7.
        var red = (look.Grey ? Luminance : Vector3.UnitX) * look.Tint.R * (1 - flash);
        var green = (look.Grey ? Luminance : Vector3.UnitY) * look.Tint.G * (1 - flash);
        var blue = (look.Grey ? Luminance : Vector3.UnitZ) * look.Tint.B * (1 - flash);
        ReadOnlySpan<float> matrix =
        [
            red.X, red.Y, red.Z, 0, flash,
            green.X, green.Y, green.Z, 0, flash,
            blue.X, blue.Y, blue.Z, 0, flash,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
