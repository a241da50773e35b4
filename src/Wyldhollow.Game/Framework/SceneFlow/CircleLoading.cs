namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>A spinner: turns its object clockwise, also while the game is paused.</summary>
public sealed class CircleLoading : Component
{
    private const float DegreesPerSecond = 150;

    protected override void OnUpdate() => Owner.Rotation -= DegreesPerSecond * Clock.RealDelta;
}
