namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// The look of a plate. Lengths are canvas units; a radius beyond half the box makes a pill or a disc.
/// </summary>
public sealed record PlateStyle(Color Face, float Radius = 0)
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of the band along the bottom that makes the plate look thick.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The colour of the streak of light along the top.</summary>
    public Color Gloss { get; init; }

    /// <summary>How far below the plate its shadow lies.</summary>
    public float Shadow { get; init; }
}
