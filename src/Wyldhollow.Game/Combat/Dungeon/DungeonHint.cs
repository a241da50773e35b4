using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>Shows a newcomer where to go: first the camera, then the finder arrow and a thought.</summary>
public static class DungeonHint
{
    private const float DelaySeconds = 2;
    private const float ThoughtSeconds = 3;

    public static void Show(SceneObject place, Vector2 arrowPoint, string key, string fallback)
    {
        var focus = CameraController.Instance!.focusVC;
        focus.Follow = place;
        focus.Snap();

        var player = PlayerController.Instance!;
        player.DelayInvoke(
            () =>
            {
                ArrowFind.Instance!.Focus(arrowPoint);
                player.notiThought.Show(GameUtils.GetTranslateText(key, fallback), null, ThoughtSeconds);
            },
            DelaySeconds);
    }
}
