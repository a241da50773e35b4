using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A widget that is seen. Those of one object are drawn in their order, behind its children.</summary>
public abstract class Graphic : Widget, IFadable
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How much of a picture, plate or ring shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public bool IsGrey { get; set; }

    /// <summary>
    /// Where a glint stands on its way across a picture or plate, between 0 and 1; none outside that.
    /// </summary>
    public float Shine { get; set; }

    /// <summary>Whether it keeps the pointer from what is behind it.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Called with the painter's transform set to the owner's space.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>One of the graphic's own colours as it is to be drawn.</summary>
    protected Color Tinted(Color own)
    {
        var color = own * Color;
        if (!IsGrey)
            return color;

        var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(grey, grey, grey, color.A);
    }
}
