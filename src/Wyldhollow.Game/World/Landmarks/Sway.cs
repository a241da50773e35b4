using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>Rocks a plant about its foot, in gusts that travel across the island.</summary>
public sealed class Sway : Component
{
    private const float Degrees = 1.1f;
    private const float Pace = 1.4f;
    private const float GustsPerUnit = 0.45f;

    public required Drawable view;

    protected override void OnUpdate()
    {
        if (view.WasDrawn)
            Owner.LocalRotation = Degrees * MathF.Sin((Clock.Time * Pace) - ((Position.X + Position.Y) * GustsPerUnit));
        else
            view.RestUntilDrawn(this);
    }
}
