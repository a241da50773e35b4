using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Maps;

/// <summary>The two grids of every island: ground tiles, and the finer cells that paths are found on.</summary>
public static class MapGrids
{
    public static readonly IsoGrid Tiles = new(new Vector2(2, 1));

    // Shifted so that every tile's centre, where trees and rocks stand, is the centre of a walk cell too.
    public static readonly IsoGrid Walk = new(new Vector2(1, 0.5f), Origin: new Vector2(0, -0.25f));

    /// <summary>The world position of a place in a map file, where whole numbers are the centres of tiles.</summary>
    public static Vector2 PositionOf(Vector2 tiles) => Tiles.PointToWorld(tiles + new Vector2(0.5f));
}
