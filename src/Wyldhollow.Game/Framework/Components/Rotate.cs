namespace Wyldhollow.Game.Framework.Components;

/// <summary>Turns its object clockwise in game time.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnUpdate() => Owner.Rotation -= DegreesPerSecond * Clock.Delta;
}
