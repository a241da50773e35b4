/*
 * Holds the two ready-made colour sets an island can be painted with, which Named looks up by a
 * text key. TerrainView hands the chosen palette to TerrainPicture, whose TerrainPatch carries it
 * to the painting steps. A piece may be painted later and on another thread, and all views share
 * the same two instances, so a palette and its Growth table must stay unchanged once built.
 */
namespace Wyldhollow.Game.World.Terrain;

/// <summary>The colours of one island, and the small things that grow on its ground.</summary>
public sealed record TerrainPalette
{
    /// <summary>
    /// Each pair of numbers goes through the Tones constructor, light first: Cliff takes 0xbb8049
    /// as Light and 0x96603a as Dark.
    /// </summary>
    public static readonly TerrainPalette Meadow = new()
    {
        Sea = Color.Hex(0x35aee0),
        Shallows = Color.Hex(0x4cc3e8),
        Surf = Color.Hex(0x7ddcef),
        Cliff = new(0xbb8049, 0x96603a),
        Sand = new(0xf5dfa2, 0xe3c47e),
        Grass = new(0x8fd15c, 0x68b447),
        Lush = new(0x74c155, 0x66b44e),
        Path = new(0xedd394, 0xd2ae76),
        Paving = new(0xd9dde0, 0xa9b2ba),
        Earth = new(0xc79a62, 0xad7f4b),
        Growth = new Dictionary<GroundKind, Growth>
        {
            [GroundKind.Grass] = new(
                0.42f, ["tuft", "tuft", "tuft", "tuft", "tuft", "tuft", "tuft_tall", "flower_white", "clover"]),
            [GroundKind.Lush] = new(0.5f, ["tuft", "tuft", "tuft_tall", "tuft_tall", "clover", "flower_blue"]),
            [GroundKind.Meadow] = new(
                0.95f, ["flower_white", "flower_yellow", "flower_red", "flower_pink", "flower_blue", "tuft"]),
            [GroundKind.Sand] = new(0.05f, ["shell", "starfish", "pebbles"]),
            [GroundKind.Earth] = new(0.15f, ["pebbles"]),
        },
    };

    public static readonly TerrainPalette Desert = new()
    {
        Sea = Color.Hex(0x1fa9b8),
        Shallows = Color.Hex(0x35c4c4),
        Surf = Color.Hex(0x7fe3d2),
        Cliff = new(0xcf6a45, 0xa44b35),
        Sand = new(0xfbe7b6, 0xecc98a),
        Grass = new(0xeebb6a, 0xd99a4a),
        Lush = new(0x7cc68a, 0x58ad7c),
        Path = new(0xfae3b0, 0xd9a05a),
        Paving = new(0xf3dcb8, 0xc49a6a),
        Earth = new(0xd9834f, 0xbf683e),
        Growth = new Dictionary<GroundKind, Growth>
        {
            [GroundKind.Grass] = new(0.22f, ["tuft_dry", "tuft_dry", "tuft_dry", "pebbles_red"]),
            [GroundKind.Lush] = new(0.55f, ["tuft", "tuft", "tuft_tall", "flower_pink"]),
            [GroundKind.Meadow] = new(0.85f, ["flower_red", "flower_yellow", "flower_pink", "tuft_dry"]),
            [GroundKind.Sand] = new(0.05f, ["shell", "starfish", "tuft_dry"]),
            [GroundKind.Earth] = new(0.2f, ["pebbles_red"]),
        },
    };

    public required Color Sea { get; init; }

    public required Color Shallows { get; init; }

    public required Color Surf { get; init; }

    public required Tones Cliff { get; init; }

    public required Tones Sand { get; init; }

    public required Tones Grass { get; init; }

    public required Tones Lush { get; init; }

    public required Tones Path { get; init; }

    public required Tones Paving { get; init; }

    public required Tones Earth { get; init; }

    /// <summary>
    /// Not required, unlike the other colours: both palettes leave it out and so share these
    /// planks.
    /// </summary>
    public Tones Planks { get; init; } = new(0xd9a566, 0x7f4c2a);

    /// <summary>
    /// Neither palette has an entry for water, boardwalk, path or paving, so look kinds up with
    /// TryGetValue; the indexer of these dictionaries throws on a missing key.
    /// </summary>
    public required IReadOnlyDictionary<GroundKind, Growth> Growth { get; init; }

    /// <summary>
    /// The match is exact and case-sensitive: "Meadow" throws just as an unknown name does, rather
    /// than falling back to a default.
    /// </summary>
    public static TerrainPalette Named(string name) => name switch
    {
        "meadow" => Meadow,
        "desert" => Desert,
        _ => throw new InvalidDataException($"There is no palette \"{name}\"."),
    };
}
