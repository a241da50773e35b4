using System.Runtime.InteropServices;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Engine.Physics;

/// <summary>
/// Makes every cell of a tile map that holds a tile solid. It reads the map as it is, so a write acts at once.
/// </summary>
public sealed class TileCollider : Collider
{
    private static readonly Vector2[] CellCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly TileMap map;
    private readonly List<Hull> cells = [];

    public TileCollider(TileMap map)
        : base(Footprint.Empty)
    {
        this.map = map;
        map.Changed += _ => MarkMoved();
    }

    public override Rect Bounds => map.Grid.BoundsOf(map.Bounds);

    internal override ReadOnlySpan<Hull> HullsNear(Rect area)
    {
        var count = 0;
        foreach (var cell in map.Grid.BlockAround(area))
        {
            if (!HoldsTile(cell))
                continue;
            if (count == cells.Count)
                cells.Add(new Hull(CellCorners.Length));
            cells[count++].Place(CellCorners, Matrix3x2.CreateTranslation(cell.X, cell.Y) * map.Grid.ToWorld);
        }

        return CollectionsMarshal.AsSpan(cells)[..count];
    }

    private bool HoldsTile(Cell cell)
    {
        for (var layer = 0; layer < map.Bounds.Layers; layer++)
        {
            if (map.Has(cell, layer))
                return true;
        }

        return false;
    }
}
