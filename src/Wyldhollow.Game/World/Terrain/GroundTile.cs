using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>
/// A tile of the ground. It has no picture of its own: the terrain is painted from tiles and their neighbours.
/// </summary>
public sealed class GroundTile : Tile
{
    private static readonly Dictionary<GroundKind, GroundTile> ByKind =
        Enum.GetValues<GroundKind>().ToDictionary(kind => kind, kind => new GroundTile(kind));

    private GroundTile(GroundKind kind) : base(kind.ToString()) => Kind = kind;

    public static GroundTile Water => Of(GroundKind.Water);

    public GroundKind Kind { get; }

    public static GroundTile Of(GroundKind kind) => ByKind[kind];

    /// <summary>Beyond the map lies the sea.</summary>
    public static GroundKind KindAt(TileMap ground, Cell cell) =>
        (ground.Get(cell) as GroundTile)?.Kind ?? GroundKind.Water;
}
