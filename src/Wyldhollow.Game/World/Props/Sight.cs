using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.World.Props;

/// <summary>The two questions that the world asks the camera.</summary>
public static class Sight
{
    private const float Margin = 0.3f;
    private const float Inset = -0.2f;

    /// <summary>Whether the point is on screen or just beyond its edge, and so worth animating.</summary>
    public static bool IsNear(Vector2 point) => CameraController.Instance?.IsRendered(point, Margin) == true;

    /// <summary>Whether the point is so well in view that it needs no arrow.</summary>
    public static bool IsPlain(Vector2 point) => CameraController.Instance?.IsRendered(point, Inset) == true;
}
