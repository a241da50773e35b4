using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>
/// A stage's text file, read: a few settings, an empty line, and a grid with one glyph for each tile.
/// </summary>
public sealed class StagePlan
{
    public const char Void = ' ';
    public const char Wall = '#';
    public const char Water = '~';
    public const char Entrance = 'I';

    private readonly string[] rows;
    private readonly Dictionary<string, string[]> settings;
    private readonly Cell entrance;

    public StagePlan(string text)
    {
        var lines = text.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        var gap = Array.IndexOf(lines, "");
        settings = lines[..gap].Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words[1..]);
        rows = lines[(gap + 1)..];
        entrance = CellsOf(Entrance).Single();
        Stone = Color.TryParse(settings["stone"][0], out var color)
            ? color
            : throw new FormatException("The stone is no colour.");
    }

    /// <summary>What the grey masonry is tinted with.</summary>
    public Color Stone { get; }

    /// <summary>Every cell of the grid, and a border of void round it; from the back to the front.</summary>
    public IEnumerable<Cell> Cells => new CellBlock(0, 0, rows.Max(row => row.Length), rows.Length).Grown(1).Cells();

    /// <summary>
    /// X is the column, which runs to the lower right on screen, and Y the row, which runs to the lower left.
    /// </summary>
    public char this[Cell cell] =>
        rows.ElementAtOrDefault(cell.Y) is { } row && cell.X >= 0 && cell.X < row.Length ? row[cell.X] : Void;

    public IEnumerable<Cell> CellsOf(char glyph) => Cells.Where(cell => this[cell] == glyph);

    public bool IsFloor(Cell cell) => this[cell] is not (Void or Wall or Water);

    /// <summary>The words after a glyph of the file's own: a sprite, then "flat", or "solid" and a width.</summary>
    public string[]? SceneryOf(char glyph) => settings.GetValueOrDefault(glyph.ToString());

    /// <summary>The centre of a tile. The entrance is the stage's origin.</summary>
    public Vector2 PositionOf(Cell cell) =>
        MapGrids.Tiles.PointToWorld(new Vector2(entrance.Y - cell.Y, entrance.X - cell.X));
}
