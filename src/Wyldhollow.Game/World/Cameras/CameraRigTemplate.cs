using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Game.World.Cameras;

/// <summary>The cameras of any scene that is walked in: the world camera, the shot on the player and the focus shot.</summary>
public static class CameraRigTemplate
{
    public const int FollowPriority = 10;

    private const float FollowDamping = 0.14f;
    private const float FocusDamping = 0.3f;

    // A character stands on its position, so the middle of the screen belongs a little above it.
    private static readonly Vector2 ChestHeight = new(0, 0.6f);
    private static readonly float[] FocusSeconds = [0.9f, 1.5f, 2.2f];

    public static SceneObject Build(SceneObject player, Color background)
    {
        var follow = new VirtualCamera { Priority = FollowPriority, Follow = player, FollowOffset = ChestHeight, Damping = FollowDamping };
        var focus = new VirtualCamera { Damping = FocusDamping };
        return new SceneObject("Cameras").Containing(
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
    }

    private static CameraBlend[] BlendsOf(VirtualCamera focus, float seconds) => [new(seconds, To: focus), new(seconds, From: focus)];
}
