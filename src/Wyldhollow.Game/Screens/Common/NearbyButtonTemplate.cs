using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>A captioned button that springs up beside a building when the player comes near it.</summary>
public static class NearbyButtonTemplate
{
    private const float Size = 108;
    private const float ReachWidth = 6.4f;

    /// <param name="offset">From the middle of the parent, round which the player is noticed.</param>
    /// <param name="make">Makes the behaviour from the button's face, its touch collider and the area.</param>
    public static SceneObject Build(
        Tone tone,
        string iconId,
        string captionKey,
        Vector2 offset,
        Func<SceneObject, Collider, Collider, NearbyButton> make)
    {
        var face = Face(tone, iconId, captionKey);
        var touch = TouchArea();
        var area = Collider.Trigger(Footprint.Oval(ReachWidth, ReachWidth / 2));
        return new SceneObject(captionKey).At(offset)
            .Containing(face, new SceneObject("Area").At(-offset).With(area))
            .With(touch)
            .With(make(face, touch, area));
    }

    public static SceneObject Face(Tone tone, string iconId, string captionKey)
    {
        var slab = Kit.Plate(tone.Slab with { Shadow = 6 }).Size(Size, Size).Animated("pop")
            .Containing(Kit.Icon(iconId, Size * 0.66f).Anchored(Anchor.Center, 0, 8), Caption(captionKey));
        var face = Kit.InWorld(slab);
        face.FindInChildren<WorldCanvas>()!.Drawing.Order = 2;
        return face;
    }

    public static Collider TouchArea() =>
        Collider.Trigger(Footprint.Box(Size * Kit.WorldUnitsPerUnit, Size * Kit.WorldUnitsPerUnit));

    private static SceneObject Caption(string key) =>
        Kit.Text(Theme.Caption, key).Floating(Anchor.Bottom.Straddled, 0, 4);
}
