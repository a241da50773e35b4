/*
 * Builds one piece of scenery from its placement: a root that carries the collider, and a Picture
 * child that carries the sprite. Build then adds what the placement asks for, such as a solid
 * foot, swaying, embers or a see-through area. Sprite and shift both draw on the placement's cell,
 * with different salts.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>A thing that is only there to be seen, and perhaps walked around.</summary>
public static class SceneryTemplate
{
    private const float FenceThickness = 0.12f;

    public static SceneObject Build(Placement placement)
    {
        var name = CellNoise.Pick(placement.Texts("sprite"), placement.Cell, salt: 0);
        var view = new SpriteView
        {
            Sprite = Sprites.Find("World", name) ?? throw placement.Fault($"names the unknown sprite \"{name}\""),
            FlipX = placement.Flag("flip"),
        };
        // Flat things go to the background layer, so they do not take part in the sorting of
        // standing ones.
        if (placement.Flag("flat"))
            (view.Layer, view.Order) = (DrawLayer.Background, TerrainOrder.FlatScenery);

        // On water only the picture is lowered; the root and its collider stay where they are.
        var picture = new SceneObject("Picture").At(0, placement.IsOnWater ? -ShorePainting.CliffHeight : 0)
            .Scaled(placement.Number("scale", 1)).With(view);
        var scenery = new SceneObject(name).OnLayer(Layers.Ground)
            .At(MapGrids.Tiles.PointToWorld(CellNoise.Shift(placement.Cell, salt: 7) * 2 * placement.Number("jitter")))
            .Containing(picture);
        // Solid wins over brushable: a thing with both a width and sway blocks the way, yet still
        // sways by the check below. A width of zero gives no solid foot.
        if (placement.Number("solid") is > 0 and var width)
            scenery.Add(Collider.Solid(FootOf(name, width)));
        else if (placement.Flag("sway"))
            MakeBrushable(scenery, picture);
        if (placement.Flag("sway"))
            picture.Add(new Sway { view = view });
        if (placement.Has("fire"))
            picture.Containing(Motes.Embers().At(0, placement.Number("fire")));
        if (placement.Flag("seeThrough"))
            scenery.Containing(SeeThroughArea(view, picture.LocalScale));
        return scenery;
    }

    /// <summary>The area in which the view hides whoever stands there.</summary>
    public static SceneObject SeeThroughArea(SpriteView view, Vector2 scale)
    {
        // Both sizes shrink to 0.6 of the scaled picture, the height measured from its origin to
        // its top. A view 2 wide with its top at 3, at scale 1, gives 1.2 by 1.8, centred at 0.45
        // + 0.9 = 1.35.
        var (width, height) = (view.LocalBounds.Width * scale.X * 0.6f, view.LocalBounds.Max.Y * scale.Y * 0.6f);
        return new SceneObject("Behind").At(0, 0.45f + (height / 2))
            .With(Collider.Trigger(Footprint.Oval(width, height)))
            .With(new ShowPlayerBehindObject { spriteRenderer = view });
    }

    // A plant that can be walked through shakes when it is.
    private static void MakeBrushable(SceneObject plant, SceneObject picture) => plant
        .Containing(new SceneObject("Look").Containing(picture))
        .With(new Collider(Footprint.Oval(0.5f, 0.3f)) { IsTrigger = true, Meets = LayerMask.Of(Layers.Character) })
        .With(new AnimationMachine("node"), out var animator)
        .With(new ShakeOnTrigger { animator = animator });

    // A fence stands along a tile's edge; anything else on a round foot.
    private static Footprint FootOf(string name, float width) => name switch
    {
        "fence_x" => Strip(new Vector2(0.5f, 0.25f)),
        "fence_y" => Strip(new Vector2(-0.5f, 0.25f)),
        _ => Footprint.Oval(width, width / 2),
    };

    /// <summary>
    /// Makes a slanted strip from -half to half, with upright ends. For (0.5, 0.25) and a thickness
    /// of 0.12 the corners are (-0.5, -0.31), (0.5, 0.19), (0.5, 0.31) and (-0.5, -0.19).
    /// </summary>
    private static Footprint Strip(Vector2 half)
    {
        var side = new Vector2(0, FenceThickness / 2);
        return Footprint.Polygon(-half - side, half - side, half + side, -half + side);
    }
}
