namespace Wyldhollow.Game.World.Cameras.Touch;

/// <summary>How two fingers stand, and how they have moved since the last frame.</summary>
public readonly record struct PinchUpdate(
    Vector2 Center,
    float Distance,
    float AngleDelta = 0,
    float AngleDeltaNormalized = 0,
    float TiltDelta = 0,
    float TotalMovement = 0);
