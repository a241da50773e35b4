using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Fades everything in its box as one picture, and can keep the pointer off it.</summary>
public sealed class FadeGroup : Widget, IFadable
{
    public float Alpha { get; set; } = 1;

    public bool TakesTouches { get; set; } = true;

    /// <summary>
    /// While its object is scaled away from its own size, the box is drawn at that size and the picture scaled. A
    /// popup that grows as it opens then shapes its text and rasterises its art once, not at every step, and the
    /// device meets nothing new while it grows.
    /// </summary>
    public bool ScalesAsOnePicture { get; init; }
}
