using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>A copy of the tiles that have a say in how one rectangle of the world looks.</summary>
public sealed class TerrainPatch
{
    /// <summary>How many cells away a tile still shows, through its shallows.</summary>
    public const int Reach = 3;

    // The cells at the window's edge are judged by their neighbours too.
    private readonly CellBlock copied;
    private readonly GroundKind[] kinds;

    public TerrainPatch(TileMap ground, TerrainPalette palette, Rect area)
    {
        (Palette, Grid) = (palette, ground.Grid);
        Window = Grid.BlockAround(area).Grown(Reach);
        copied = Window.Grown(1);
        kinds = [.. copied.Cells().Select(cell => GroundTile.KindAt(ground, cell))];
    }

    public TerrainPalette Palette { get; }

    public IsoGrid Grid { get; }

    public CellBlock Window { get; }

    public bool IsOpenSea => Window.Cells().All(cell => this[cell] == GroundKind.Water);

    public GroundKind this[Cell cell] =>
        copied.Contains(cell) ? kinds[((cell.Y - copied.Y) * copied.Width) + cell.X - copied.X] : GroundKind.Water;

    public static Vector2 Middle(Cell cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    public bool IsLand(Cell cell) => this[cell] is not (GroundKind.Water or GroundKind.Boardwalk);

    /// <summary>Paths, paving and earth lie on whichever of grass and sand is commoner around them.</summary>
    public bool IsGrassy(Cell cell) => this[cell] switch
    {
        GroundKind.Path or GroundKind.Paving or GroundKind.Earth =>
            CellBlock.Of(cell)
                .Grown(1)
                .Cells()
                .Sum(near => IsGreen(this[near]) ? 1 : this[near] == GroundKind.Sand ? -1 : 0) >= 0,
        var kind => IsGreen(kind),
    };

    public IEnumerable<Cell> CellsOf(GroundKind kind) => Window.Cells().Where(cell => this[cell] == kind);

    public RegionOutline Outline(Func<Cell, bool> isInside) => new(Window, isInside);

    private static bool IsGreen(GroundKind kind) => kind is GroundKind.Grass or GroundKind.Lush or GroundKind.Meadow;
}
