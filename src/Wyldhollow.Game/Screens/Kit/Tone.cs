namespace Wyldhollow.Game.Screens;

/// <summary>The three shades of one colour of the palette.</summary>
public sealed record Tone(Color Light, Color Middle, Color Dark)
{
    public Tone(uint light, uint middle, uint dark)
        : this(Color.Hex(light), Color.Hex(middle), Color.Hex(dark))
    {
    }

    /// <summary>The thick, glossy slab of a button.</summary>
    public PlateStyle Slab { get; } =
        Theme.Outlined(Middle, Theme.Radius) with { Lip = Dark, LipHeight = Theme.LipHeight, Gloss = Light };

    /// <summary>The filling of a bar.</summary>
    public PlateStyle Pill { get; } = new(Middle, Theme.Round) { Gloss = Light };
}
