/*
 * Turns a quest into a place in the world, finds an empty cell near it and moves the player there
 * along a path. PlaceOf reads the place from the quest's data, the path finder gives the cells,
 * and a tween follows them while the walking animation plays. If any step finds nothing, the
 * player stays put.
 */
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.Screens.Tester;

/// <summary>Walks the player to where a quest is done.</summary>
public static class QuestWalk
{
    private const float Speed = 6;
    private const int LeastRange = 2;
    private const int MostRange = 10;

    public static void Start(QuestData quest)
    {
        if (PlayerController.Instance is not { } player || GridBuildSystem.Instance is not { } grid
            || IsometricPathFinding.Instance is not { } finder || PlaceOf(quest) is not { } place)
            return;

        // The goal's own cell may be taken by the thing sought, so the walk ends at a free cell
        // near it.
        if (!finder.FindEmptyPosition(grid.WorldToCell(place), new Cell(1, 1), LeastRange, MostRange, out var target))
            return;

        var points = finder.FindIsometricPath(grid.WorldToCell(player.Position), target).ConvertAll(grid.CellToWorld);
        if (points.Count == 0)
            return;

        // The path starts from the middle of things as cells; putting the player's exact position
        // first avoids a jump at the start.
        points[0] = player.Position;
        // An earlier walk must stop first, or two tweens would move the player at once.
        Tween.StopAll(player.Owner);
        Tween.Path(player.Owner, points, Speed, FaceNext).Eased(Ease.Linear)
            .OnUpdate(() => player.animator.animator.SetFloat(HumanoidParameters.Speed, Speed));

        // Turns the player towards the next point. With three points, indexes 0 and 1 turn and
        // index 2 keeps the last pose.
        void FaceNext(int index)
        {
            if (index + 1 < points.Count)
                player.ChangePose(points[index + 1] - points[index]);
        }
    }

    /// <summary>
    /// "12,8" gives the point (12, 8), and text without a comma is an object's id. Empty text falls
    /// back to the source of the required id, or to null if that is empty too.
    /// </summary>
    private static Vector2? PlaceOf(QuestData quest) => quest.focusPos.Split(',') switch
    {
        [""] => quest.requirement.id.Length > 0
            ? MapManager.Instance!.GetSourceById(quest.requirement.id)?.Position
            : null,
        [var x, var y, ..] => float.TryParse(x, out var east) && float.TryParse(y, out var north)
            ? new Vector2(east, north)
            : null,
        _ => MapManager.Instance!.GetObjectById(quest.focusPos)?.Position,
    };
}
