using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>The pieces that the templates of buildings, pens and chests are put together from.</summary>
public static class Fixtures
{
    public static readonly Footprint PadArea = Footprint.Diamond(1.9f, 0.95f);
    public static readonly LayerMask Walkers = LayerMask.Of(Layers.Character);

    private const float GoldenAngle = 137.5f;

    /// <summary>A distance in tiles as a distance in the world.</summary>
    public static Vector2 Tiles(Vector2 tiles) => MapGrids.Tiles.PointToWorld(tiles);

    public static Vector2 Tiles(float x, float y) => Tiles(new Vector2(x, y));

    /// <summary>A rectangle of tiles around (0, 0).</summary>
    public static Footprint Ground(Vector2 tiles)
    {
        var (x, y) = (tiles.X / 2, tiles.Y / 2);
        return Footprint.Polygon(Tiles(-x, -y), Tiles(x, -y), Tiles(x, y), Tiles(-x, y));
    }

    /// <summary>Places spread evenly over the middle of a rectangle of tiles, the same every time.</summary>
    public static IEnumerable<Vector2> Scatter(Vector2 tiles, int count) =>
        Enumerable.Range(0, count)
            .Select(i => Vector2.FromAngle(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count) * tiles * 0.4f)
            .Select(Tiles);

    public static SceneObject Drawing(string name) => new SceneObject("Picture").With(new SpriteView($"World/{name}"));

    public static SceneObject Icon(string id, float scale) =>
        new SceneObject(id).Scaled(scale).With(new SpriteView { Sprite = SpriteManager.FindIcon(id) });

    public static SceneObject Solid(Footprint footprint) =>
        new SceneObject("Solid").OnLayer(Layers.Ground).With(new Collider(footprint) { ReportsToBody = false });

    /// <summary>A trigger that only characters set off, and whose events go no further than its own object.</summary>
    public static SceneObject Area(Footprint footprint, out Collider area) =>
        new SceneObject("Area")
            .With(new Collider(footprint) { IsTrigger = true, ReportsToBody = false, Meets = Walkers }, out area);

    /// <summary>A trigger that works for a listener elsewhere, so that it can be shown and hidden by itself.</summary>
    public static SceneObject Area(Footprint footprint, ITriggerListener listener)
    {
        var holder = Area(footprint, out var area);
        area.Entered += listener.OnTriggerEnter;
        area.Stayed += listener.OnTriggerStay;
        area.Exited += listener.OnTriggerExit;
        return holder;
    }

    /// <summary>A trigger's handler that workers do not set off.</summary>
    public static Action<Collider> ForPlayer(Action<Collider> handler) => other =>
    {
        if (other.IsPlayer)
            handler(other);
    };

    /// <summary>A mark on the ground that says "stand here", with the icon of what happens then.</summary>
    public static SceneObject Pad(string iconId)
    {
        var icon = Icon(iconId, 1).Scaled(0.74f, 0.56f);
        return new SceneObject("Pad").Containing(Flat(Drawing("pad")), Flat(icon, above: 1));
    }

    /// <summary>Lifts the object's drawing over everyone.</summary>
    public static SceneObject Overhead(SceneObject drawing)
    {
        drawing.Get<Drawable>().Layer = DrawLayer.Foreground;
        return drawing;
    }

    /// <summary>Lays the object's drawing on the ground, under everyone.</summary>
    public static SceneObject Flat(SceneObject drawing, int above = 0)
    {
        var view = drawing.Get<Drawable>();
        (view.Layer, view.Order) = (DrawLayer.Background, TerrainOrder.FlatScenery + 1 + above);
        return drawing;
    }
}
