using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens;

// Icons and ornaments.
public static partial class Kit
{
    private const float BadgeSize = 40;
    private const float SlotPadding = 0.1f;

    private static readonly ParticleStyle SparkleStyle = new()
    {
        Sprites = [ParticleShapes.Spark],
        Colors = [Theme.Gold.Light, Theme.Gold.Middle, Color.White],
        Burst = 18,
        Lifetime = (0.45f, 0.8f),
        Speed = (180, 520),
        Scale = (26, 54),
        Spin = (-180, 180),
        EndScale = 0.3f,
        Drag = 3,
        FollowsEmitter = true,
        RealTime = true,
    };

    /// <summary>The icon of an item, building, quest or symbol id.</summary>
    public static SceneObject Icon(string id, float size) =>
        Icon(size, out _).With(new SpriteAtlasLoader { assetRefString = id });

    /// <summary>An icon for code to fill with <c>picture.ShowIcon(id)</c>.</summary>
    public static SceneObject Icon(float size, out Picture picture) =>
        Piece("Icon").Size(size, size).With(new Picture(), out picture);

    /// <summary>Any drawing by its address, such as "Pictures/title".</summary>
    public static SceneObject Art(string address, float width, float height) => Art(address, width, height, out _);

    public static SceneObject Art(string address, float width, float height, out Picture picture) =>
        Piece(address).Size(width, height).With(new Picture { Sprite = Sprites.Get(address) }, out picture);

    /// <summary>An icon in a white frame.</summary>
    public static SceneObject IconSlot(out Picture picture, float size = Theme.SlotSize) =>
        Piece("IconSlot").Size(size, size).Backed(Theme.Slot)
            .Containing(Icon(size * (1 - 2 * SlotPadding), out picture));

    /// <summary>An icon with a number beside it.</summary>
    public static SceneObject Amount(TextStyle style, out Picture icon, out Label amount) =>
        Row(Icon(style.Size * 1.4f, out icon), Text(style, out amount)).Named("Amount").Spaced(8);

    public static SceneObject Amount(TextStyle style, string iconId, out Label amount) =>
        Row(Icon(iconId, style.Size * 1.4f), Text(style, out amount)).Named("Amount").Spaced(8);

    /// <summary>A value now, an arrow, and the better value to come.</summary>
    public static SceneObject Change(out Label now, out Label next) =>
        Row(
            Text(Theme.Gain with { Color = Theme.FadedInk }, out now),
            Art("Interface/next", 26, 26),
            Text(Theme.Gain, out next));

    public static SceneObject Tick(float size) => Art("Interface/tick", size, size);

    /// <summary>The red mark of something waiting.</summary>
    public static SceneObject Badge() =>
        Piece("Badge").Size(BadgeSize, BadgeSize).Backed(Theme.Outlined(Theme.Red.Middle, Theme.Round))
            .Animated("pulse")
            .Containing(Art("Interface/exclamation", BadgeSize * 0.55f, BadgeSize * 0.55f));

    /// <summary>A hand that keeps tapping the middle of its parent.</summary>
    public static SceneObject Hand() =>
        Piece("Hand").Size(0, 0).Floating(Anchor.Center).Animated("hand").Containing(
            Piece("Ripple").Size(110, 110).With(new Ring { Thickness = 8 }),
            Layers(Art("Interface/hand", 106, 125).Floating(Anchor.TopLeft, -42, 8)).Size(0, 0).Named("Finger"));

    /// <summary>Slowly turning rays of light, to lie behind a prize.</summary>
    public static SceneObject Rays(float size, Color color)
    {
        var rays = Art("Interface/rays", size, size, out var picture).Floating(Anchor.Center).Animated("rays");
        picture.Color = color;
        return rays;
    }

    /// <summary>A burst of golden sparks from the middle of its parent, each time the emitter is played.</summary>
    public static SceneObject Sparkles(out ParticleEmitter emitter) =>
        Piece("Sparkles").Floating(Anchor.Center)
            .With(new ParticleEmitter(SparkleStyle) { PlayOnEnable = false, Reach = 300 }, out emitter);

    extension(Picture picture)
    {
        public void ShowIcon(string id) => picture.Sprite = SpriteManager.FindIcon(id);
    }
}
