using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>The island at half its size, on a layer and in a place of its own, with its camera.</summary>
public sealed class MinimapGenerator : SceneSingleton<MinimapGenerator>
{
    public const float Scale = 0.5f;

    public required WorldCamera minimapCam;
    public required MinimapTeleportButton[] teleportButtons;

    /// <summary>The minimap has one cell for every two by two of the ground.</summary>
    public static Vector2 PlaceOf(Vector2 worldPoint)
    {
        var cell = MapGrids.Tiles.WorldToCell(worldPoint);
        return MapGrids.Tiles.CellToWorld(new Cell((int)MathF.Round(cell.X * Scale), (int)MathF.Round(cell.Y * Scale)));
    }

    protected override void OnRegistration() => minimapCam.Enabled = false;
}
