/*
 * Maps a node id to the tool, clip, power, sound, particles and foot width with which the node is
 * worked. The lookup picks a family such as timber or stone, and a "with" copy changes what sets
 * one node apart from its family. The particle looks are layered the same way: Splinters is the
 * base, and Spray and Leaves override parts of it. A change to a base therefore reaches every look
 * derived from it, unless that look sets the value itself.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Particles;
using static Wyldhollow.Game.World.Characters.AnimationHumanoid.Enum;
using Clip = Wyldhollow.Game.World.Characters.AnimationHumanoid.Enum;

namespace Wyldhollow.Game.World.Resources;

/// <summary>How one kind of node is worked, and what that looks and sounds like.</summary>
/// <param name="Foot">The width of what stops a walker.</param>
public sealed record NodeStyle(string Tool, Clip Clip, string Power, SoundClip Sound, ParticleStyle Chips, float Foot)
{
    /// <summary>
    /// Keeps the sprite, spin and drag of Leaves and the launch directions of Splinters; only the
    /// values listed here differ. Unlike the chips in a style, this look is shared by all tall
    /// nodes, whatever their own colours.
    /// </summary>
    public static readonly ParticleStyle FallingLeaves = Leaves(0x86d463, 0xa6ea88) with
    {
        Burst = 5,
        Area = new Vector2(0.7f, 0.35f),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.8f, 1.8f),
        Gravity = 3,
    };

    /// <summary>A tall node sways in the wind and fades while the player is behind it.</summary>
    public bool IsTall { get; init; }

    /// <summary>Whether a bar counts down to the refill: only where it is worth waiting for.</summary>
    public bool ShowsCooldown { get; init; }

    /// <summary>
    /// An id without an entry gives null, which NodeTemplate.Build turns into a fault of the
    /// placement. A new kind of node thus needs a line here before it can be placed.
    /// </summary>
    public static NodeStyle? Of(string id) => id switch
    {
        Nodes.Tree => Timber(tool: ""),
        Nodes.Pine or Nodes.Palm => Timber(Tools.Axe),
        Nodes.Rock => Stone(0xd3dbe2, 0x8794a3),
        Nodes.Boulder => Stone(0xd3dbe2, 0x8794a3) with { Foot = 1.3f },
        Nodes.IronVein => Stone(0xf29d4b, 0x8794a3) with { ShowsCooldown = true },
        Nodes.Crystal => Stone(0xe3c8ff, 0x9b6be0) with { ShowsCooldown = true },
        Nodes.GoldVein => Stone(0xffc93c, 0xc47a52) with { ShowsCooldown = true },
        Nodes.ClayPit => Earth(0xe09a6b, 0xb5673f),
        Nodes.Dune => Earth(0xfbeccb, 0xe6c47c),
        Nodes.BerryBush => Plant(tool: "", 0x4db052, 0x86d463),
        Nodes.AppleTree =>
            Plant(tool: "", 0x4db052, 0x86d463) with { IsTall = true, ShowsCooldown = true, Foot = 0.5f },
        Nodes.Mushrooms => Plant(Tools.Sickle, 0xfffaf0, 0xee5c4a),
        Nodes.Cactus => Plant(Tools.Sickle, 0x62c84a, 0xff9ec4),
        Nodes.Spring => Water() with { ShowsCooldown = true },
        _ => null,
    };

    /// <summary>
    /// The tool is a parameter because a plain tree is chopped with none, while pine and palm name
    /// the axe; the clip, power and sound are the same for both.
    /// </summary>
    private static NodeStyle Timber(string tool) =>
        new(tool, Chop, UpgradeIds.AxePower, Sounds.Chop, Splinters(0xf0cf96, 0xa5693b), 0.5f) { IsTall = true };

    private static NodeStyle Stone(uint light, uint dark) =>
        new(Tools.Pickaxe, Mining, UpgradeIds.PickaxePower, Sounds.Mine, Splinters(light, dark), 0.9f);

    private static NodeStyle Earth(uint light, uint dark) =>
        new(Tools.Shovel, Dig, UpgradeIds.ShovelPower, Sounds.Dig, Spray(light, dark), 0.8f);

    private static NodeStyle Water() =>
        new("", Pick, UpgradeIds.GatherPower, Sounds.Splash, Spray(0xffffff, 0x7ddcef), 0.9f);

    /// <summary>
    /// An empty tool means picking by hand, which changes the clip and sound and gives a foot of
    /// 0.7 instead of 0.6. The apple tree then replaces that 0.7 with its own 0.5.
    /// </summary>
    private static NodeStyle Plant(string tool, uint first, uint second) => tool.Length == 0
        ? new(tool, Pick, UpgradeIds.GatherPower, Sounds.Rustle, Leaves(first, second), 0.7f)
        : new(tool, Reap, UpgradeIds.GatherPower, Sounds.Reap, Leaves(first, second), 0.6f);

    /// <summary>
    /// The light colour is listed twice and the dark one once. Spray and Leaves inherit this list,
    /// so the order of their two arguments matters.
    /// </summary>
    private static ParticleStyle Splinters(uint light, uint dark) => new()
    {
        Sprites = [ParticleShapes.Chip],
        Colors = [Color.Hex(light), Color.Hex(light), Color.Hex(dark)],
        Burst = 9,
        Lifetime = (0.35f, 0.55f),
        Speed = (2.2f, 4.2f),
        Direction = (15, 165),
        Area = new Vector2(0.12f, 0.08f),
        Scale = (0.11f, 0.2f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Gravity = 13,
        FadeOut = 0.25f,
    };

    private static ParticleStyle Spray(uint light, uint dark) =>
        Splinters(light, dark) with { Sprites = [ParticleShapes.Dot], Direction = (50, 130), Scale = (0.07f, 0.15f) };

    /// <summary>
    /// Weaker gravity, added drag and a longer life than splinters keep the leaves in the air for
    /// longer.
    /// </summary>
    private static ParticleStyle Leaves(uint first, uint second) => Splinters(first, second) with
    {
        Sprites = [ParticleShapes.Leaf],
        Burst = 7,
        Lifetime = (0.6f, 0.9f),
        Scale = (0.16f, 0.24f),
        Spin = (-240, 240),
        Gravity = 4,
        Drag = 3,
    };
}
