using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Zones;

/// <summary>Outlines the zone that a quest points at.</summary>
public sealed class ZoneBorder : SceneSingleton<ZoneBorder>
{
    public required TileMap tilemap;
    public required Tile borderTile;

    /// <summary>The block that was outlined last, also after the outline was hidden.</summary>
    public CellBlock CurrentBounds { get; private set; }

    public void Show(CellBlock bounds)
    {
        CurrentBounds = bounds;
        tilemap.Clear();
        tilemap.Fill(bounds, borderTile);
    }

    public void Hide() => tilemap.Clear();
}
