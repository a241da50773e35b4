using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>An island's Christmas box, and every place where it may turn up.</summary>
public sealed class NoelBoxPlaces : SceneSingleton<NoelBoxPlaces>
{
    public required NoelBoxMap noelBoxMap;
    public required SceneObject[] boxPositions;

    private static IsometricPathFinding Paths => IsometricPathFinding.Instance!;

    private static Cell PlayerCell => GridBuildSystem.Instance!.WorldToCell(PlayerController.Instance!.Position);

    /// <summary>Whether this island has such a place, in a zone that risen land joins to the player's.</summary>
    public bool IsOpen(int index) =>
        index >= 0 && index < boxPositions.Length
        && Paths.FindZonePath(ZoneOf(PlayerCell), ZoneOf(CellOf(index))).Count > 0;

    public bool IsReachable(int index) => IsOpen(index) && Paths.FindIsometricPath(PlayerCell, CellOf(index)).Count > 0;

    private static string ZoneOf(Cell cell) => Paths.GetZone(Paths.TransformGrid(cell));

    private Cell CellOf(int index) => GridBuildSystem.Instance!.WorldToCell(boxPositions[index].Position);
}
