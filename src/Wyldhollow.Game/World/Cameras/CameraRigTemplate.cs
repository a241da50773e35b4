using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.World.Cameras.Touch;

namespace Wyldhollow.Game.World.Cameras;

/// <summary>
/// The cameras of any scene that is walked in: the world camera, the shot on the player and the focus shot.
/// </summary>
public static class CameraRigTemplate
{
    public const int FollowPriority = 10;

    private const float FollowDamping = 0.14f;
    private const float FocusDamping = 0.3f;
    private const float SeaInView = 16;

    // A character stands on its position, so the middle of the screen belongs a little above it.
    private static readonly Vector2 ChestHeight = new(0, 0.6f);
    private static readonly float[] FocusSeconds = [0.9f, 1.5f, 2.2f];

    /// <param name="lookArea">The land that the player may look around in; without it the view stays on them.</param>
    public static SceneObject Build(SceneObject player, Color background, Rect? lookArea = null, Lens? lens = null)
    {
        var follow = new VirtualCamera
        {
            Priority = FollowPriority,
            Follow = player,
            FollowOffset = ChestHeight,
            Damping = FollowDamping,
            Lens = lens ?? Lens.Default,
        };
        var focus = new VirtualCamera { Damping = FocusDamping, Lens = follow.Lens };
        var rig = new SceneObject("Cameras").Containing(
            new SceneObject("World camera").At(player.Position + ChestHeight)
                .With(new WorldCamera { Background = background })
                .With(new CameraDirector { DefaultBlendSeconds = 0.7f }, out var director)
                .With(new CameraController
                {
                    focusVC = focus,
                    cameraBrain = director,
                    focusBlendSettings = [.. FocusSeconds.Select(seconds => BlendsOf(focus, seconds))],
                }),
            new SceneObject("Follow shot").With(follow),
            new SceneObject("Focus shot").With(focus));
        return lookArea is not { } area ? rig : rig.Containing(
            new SceneObject("Look shot").At(player.Position + ChestHeight)
                .With(new VirtualCamera { Priority = -1 })
                .With(new TouchInputController())
                .With(TouchCameraOver(area.Expanded(SeaInView)), out var touch)
                .With(new LookAround { touch = touch, director = director, shots = [follow, focus], player = player }));
    }

    private static TouchCamera TouchCameraOver(Rect area) => new()
    {
        boundaryMin = area.Min,
        boundaryMax = area.Max,
        camOverdragMargin = 2,
        CamZoomMin = 3.5f,
        CamZoomMax = 9,
        CamOverzoomMargin = 0.4f,

        // The wheel arrives as a pinch.
        MouseZoomFactor = 0,
    };

    private static CameraBlend[] BlendsOf(VirtualCamera focus, float seconds) =>
        [new(seconds, To: focus), new(seconds, From: focus)];
}
