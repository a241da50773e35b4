using System.Text.Json;

namespace Wyldhollow.Game.World.Maps;

/// <summary>One thing that a map file places: its type, its place and its own keys.</summary>
/// <param name="Tile">Where it stands, in the island's tiles.</param>
/// <param name="Source">The file that it comes from, for error messages.</param>
public sealed record Placement(JsonElement Keys, Vector2 Tile, string Source)
{
    public string Type => Text("type");

    public string Id => Text("id");

    public Vector2 Position => MapGrids.PositionOf(Tile);

    public Cell Cell => MapGrids.Tiles.WorldToCell(Position);

    public bool IsOnWater { get; init; }

    public bool Has(string key) => Keys.TryGetProperty(key, out _);

    /// <summary>A key with no fallback must be there.</summary>
    public string Text(string key, string? fallback = null) =>
        Find(key)?.GetString() ?? fallback ?? throw Fault($"needs \"{key}\"");

    /// <summary>One text or a list of them.</summary>
    public string[] Texts(string key) =>
        Find(key) is { ValueKind: JsonValueKind.Array } list
            ? [.. list.EnumerateArray().Select(item => item.GetString()!)]
            : [Text(key)];

    public float Number(string key, float fallback = 0) => Find(key)?.GetSingle() ?? fallback;

    public int Whole(string key, int fallback = 0) => Find(key)?.GetInt32() ?? fallback;

    public bool Flag(string key) => Find(key)?.GetBoolean() ?? false;

    public T Choice<T>(string key)
        where T : struct, Enum =>
        Enum.TryParse<T>(Text(key), ignoreCase: true, out var choice)
            ? choice
            : throw Fault($"has no \"{key}\" called {Text(key)}");

    /// <summary>A pair as it is written, in tiles.</summary>
    public Vector2 Tiles(string key, Vector2 fallback = default) => Find(key) is { } pair ? PairOf(pair) : fallback;

    /// <summary>A pair of tiles as a distance in the world.</summary>
    public Vector2 Offset(string key, Vector2 fallbackTiles = default) =>
        MapGrids.Tiles.PointToWorld(Tiles(key, fallbackTiles));

    /// <summary>A list of pairs of tiles as distances in the world; empty when the key is left out.</summary>
    public Vector2[] Offsets(string key) =>
        Find(key) is { } list
            ? [.. list.EnumerateArray().Select(pair => MapGrids.Tiles.PointToWorld(PairOf(pair)))]
            : [];

    public InvalidDataException Fault(string problem) =>
        new($"{Source}: the thing at tile ({Tile.X}, {Tile.Y}) {problem}.");

    internal static Vector2 PairOf(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

    private JsonElement? Find(string key) => Keys.TryGetProperty(key, out var value) ? value : null;
}
