using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Navigation;

/// <summary>Converts between the world and the cells of the walk grid.</summary>
public sealed class GridBuildSystem : SceneSingleton<GridBuildSystem>
{
    public required IsoGrid gridLayout;

    public Vector2 CellToWorld(Cell cell) => gridLayout.CenterOf(cell);

    public Cell WorldToCell(Vector2 point) => gridLayout.WorldToCell(point);

    public Cell ScreenToCell(Vector2 screenPoint) => WorldToCell(WorldCamera.Main!.ScreenToWorld(screenPoint));
}
