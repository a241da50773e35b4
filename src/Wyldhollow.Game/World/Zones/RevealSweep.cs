using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Zones;

/// <summary>The order in which a zone's rows or columns rise.</summary>
public readonly record struct RevealSweep(CellBlock Bounds, RevealSide Side)
{
    public IEnumerable<CellBlock> Lines
    {
        get
        {
            var lines = Enumerable.Range(0, Count).Select(LineAt);
            return Side is RevealSide.TopLeft or RevealSide.TopRight ? lines.Reverse() : lines;
        }
    }

    private bool ByColumns => Side is RevealSide.TopRight or RevealSide.BotLeft;

    private int Count => ByColumns ? Bounds.Width : Bounds.Height;

    /// <summary>The sweep that begins on the side where the player stands.</summary>
    public static RevealSweep From(Vector2 player, CellBlock bounds, IsoGrid grid)
    {
        var bottom = grid.CellToWorld(bounds.Position);
        var top = grid.CellToWorld(new Cell(bounds.EndX, bounds.EndY));
        var left = grid.CellToWorld(new Cell(bounds.X, bounds.EndY));
        var right = grid.CellToWorld(new Cell(bounds.EndX, bounds.Y));
        var side = player.Y >= left.Y && player.X <= top.X ? RevealSide.TopLeft
            : player.Y >= right.Y && player.X >= top.X ? RevealSide.TopRight
            : player.Y <= left.Y && player.X <= bottom.X ? RevealSide.BotLeft
            : player.Y <= right.Y && player.X >= bottom.X ? RevealSide.BotRight
            : RevealSide.BotLeft;
        return new RevealSweep(bounds, side);
    }

    /// <summary>The line with which a cell rises; the highest for a cell beside the zone.</summary>
    public CellBlock LineOf(Cell cell)
    {
        var index = ByColumns ? cell.X - Bounds.X : cell.Y - Bounds.Y;
        return LineAt(index >= 0 && index < Count ? index : Count - 1);
    }

    private CellBlock LineAt(int index) =>
        ByColumns ? Bounds with { X = Bounds.X + index, Width = 1 } : Bounds with { Y = Bounds.Y + index, Height = 1 };
}
