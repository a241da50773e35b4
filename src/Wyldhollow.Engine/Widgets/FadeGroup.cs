using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Fades everything in its box as one picture, and can keep the pointer off it.</summary>
public sealed class FadeGroup : Widget, IFadable
{
    public float Alpha { get; set; } = 1;

    public bool TakesTouches { get; set; } = true;
}
