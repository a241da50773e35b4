/*
 * Turns an island's JSON into a MapLayout. Read parses the map file, then passes it to ReadZone
 * with every zone file, because a zone may use glyphs that only the map's legend explains. Glyphs
 * turns the rows of a grid into cells, and Place makes a Placement from a legend entry or a listed
 * object. Faults in the layout are thrown as InvalidDataException, with the source in the message.
 */
using System.Text.Json;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>Reads an island's files, and names the file and row of whatever is wrong in them.</summary>
public static class MapReader
{
    private const string Folder = "Maps";
    private const string MapFile = "map.json";
    private const char Nothing = '.';

    public static IEnumerable<string> MapIds =>
        ContentFolder.FilesUnder(Folder, MapFile).Select(file => Path.GetFileName(Path.GetDirectoryName(file))!);

    public static MapLayout Read(string mapId)
    {
        var source = $"{Folder}/{mapId}/{MapFile}";
        var map = Parse(
            source, ContentFolder.ReadText(source) ?? throw new FileNotFoundException($"There is no {source}."));
        // Nothing is parsed here yet: ReadZone runs when the list is built below, after the
        // palette and start have been read. The order of the files becomes the order of the zones,
        // on which MapLayout.GatewayOf relies to find an earlier neighbour.
        var zones = ContentFolder.ReadTexts($"{Folder}/{mapId}/zones")
            .Select(file => ReadZone($"{Folder}/{mapId}/zones/{file.Name}.json", file.Text, map));
        return new MapLayout(
            mapId,
            TerrainPalette.Named(Required(source, map, "palette").GetString()!),
            MapGrids.PositionOf(Placement.PairOf(Required(source, map, "start"))),
            [.. zones],
            [.. ListedThings(source, map, Vector2.Zero)]);
    }

    private static ZoneLayout ReadZone(string source, string text, JsonElement map)
    {
        var zone = Parse(source, text);
        var origin = Placement.PairOf(Required(source, zone, "at"));
        var rows = Required(source, zone, "ground");
        // The first row sets the width, and Glyphs then holds every row of both grids to it.
        var bounds = new CellBlock((int)origin.X, (int)origin.Y, rows[0].GetString()!.Length, rows.GetArrayLength());
        Vector2? focus = zone.TryGetProperty("focus", out var pair)
            ? MapGrids.PositionOf(origin + Placement.PairOf(pair))
            : null;

        // The values of GroundKind are the characters themselves, so a new kind of ground needs no
        // table here.
        var ground = Glyphs(source, zone, "ground", bounds).ToDictionary(
            glyph => glyph.Cell,
            glyph => Enum.IsDefined((GroundKind)glyph.Char) ? (GroundKind)glyph.Char : throw glyph.Unknown());
        // The zone's own legend wins over the map's, so a zone can give a shared glyph another
        // meaning.
        var things = Glyphs(source, zone, "things", bounds)
            .Where(glyph => glyph.Char != Nothing)
            .Select(glyph => Place(
                source,
                Meaning(zone, glyph) ?? Meaning(map, glyph) ?? throw glyph.Unknown(),
                new Vector2(glyph.Cell.X, glyph.Cell.Y)));
        // Water is looked up at the cell where the thing ends up, after any shift, so a shift can
        // carry it from land onto water.
        return new ZoneLayout(
            Required(source, zone, "id").GetString()!,
            bounds,
            focus,
            ground,
            [
                .. things.Concat(ListedThings(source, zone, origin))
                    .Select(
                        thing => thing with { IsOnWater = ground.GetValueOrDefault(thing.Cell) == GroundKind.Water }),
            ]);
    }

    /// <summary>
    /// A missing grid gives no glyphs, which lets a zone leave out "things"; "ground" has already
    /// been required by then. The checks run only as the result is enumerated.
    /// </summary>
    private static IEnumerable<Glyph> Glyphs(string source, JsonElement zone, string grid, CellBlock bounds)
    {
        if (!zone.TryGetProperty(grid, out var rows))
            yield break;
        if (rows.GetArrayLength() != bounds.Height)
            throw new InvalidDataException(
                $"{source}: \"{grid}\" has {rows.GetArrayLength()} rows, not {bounds.Height}.");

        for (var row = 0; row < bounds.Height; row++)
        {
            var (line, where) = (rows[row].GetString()!, $"{source}: row {row + 1} of \"{grid}\"");
            if (line.Length != bounds.Width)
                throw new InvalidDataException($"{where} is {line.Length} wide, not {bounds.Width}.");
            // The top row of the text has the highest Y. In a zone at Y 10 with 3 rows, EndY is
            // 13, so row 0 lands on Y 12 and row 2 on Y 10.
            for (var column = 0; column < line.Length; column++)
                yield return new Glyph(line[column], new Cell(bounds.X + column, bounds.EndY - 1 - row), where);
        }
    }

    private static JsonElement? Meaning(JsonElement file, Glyph glyph) =>
        file.TryGetProperty("legend", out var legend) && legend.TryGetProperty([glyph.Char], out var keys)
            ? keys
            : null;

    /// <summary>
    /// "at" counts from the origin: in a zone at (10, 4), an object at [2, 1] stands on tile (12,
    /// 5). The map's own objects pass zero and so use island tiles.
    /// </summary>
    private static IEnumerable<Placement> ListedThings(string source, JsonElement file, Vector2 origin) =>
        file.TryGetProperty("objects", out var list)
            ? list.EnumerateArray()
                .Select(keys => Place(source, keys, origin + Placement.PairOf(Required(source, keys, "at"))))
            : [];

    /// <summary>
    /// A glyph can only name a whole tile; "shift" moves the thing off it, so (12, 5) with [0.5, 0]
    /// becomes (12.5, 5).
    /// </summary>
    private static Placement Place(string source, JsonElement keys, Vector2 tile) =>
        new(keys, keys.TryGetProperty("shift", out var shift) ? tile + Placement.PairOf(shift) : tile, source);

    private static JsonElement Required(string source, JsonElement keys, string key) =>
        keys.TryGetProperty(key, out var value)
            ? value
            : throw new InvalidDataException($"{source}: \"{key}\" is missing.");

    private static JsonElement Parse(string source, string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{source}: {failure.Message}", failure);
        }
    }

    private readonly record struct Glyph(char Char, Cell Cell, string Where)
    {
        public InvalidDataException Unknown() => new($"{Where} has the unknown glyph '{Char}'.");
    }
}
