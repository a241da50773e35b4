using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>Sweeps a glint over a sprite or a picture in the first of every three seconds of game time.</summary>
public sealed class ButtonShine : Component
{
    private const double PeriodSeconds = 3;

    public SpriteView? spriteRenderer;
    public Graphic? image;

    /// <summary>How far across the glint is at that time; 0 between sweeps.</summary>
    public static float LocationAt(double seconds) => seconds % PeriodSeconds < 1 ? (float)(seconds % 1) : 0;

    protected override void OnUpdate()
    {
        var location = LocationAt(Clock.Time);
        spriteRenderer?.Shine = location;
        image?.Shine = location;
    }
}
