using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tiles;

/// <summary>Draws the sprites of a tile map's visible cells, layer upon layer and from the back to the front.</summary>
public sealed class TileMapView(TileMap map) : Drawable
{
    /// <summary>How far a tile's sprite may reach from its cell's centre.</summary>
    public float Overhang { get; init; } = 1.5f;

    public Color Tint { get; set; } = Color.White;

    public override Rect LocalBounds => map.Grid.BoundsOf(map.Bounds).Expanded(Overhang);

    public override Rect WorldBounds => LocalBounds;

    protected internal override void Draw(Painter painter)
    {
        if (Run.State<Renderer>().Camera is not { } camera
            || !Matrix3x2.Invert(Owner.LocalToWorld, out var worldToLocal))
            return;

        painter.Transform = worldToLocal * painter.Transform;
        var view = camera.View.Expanded(Overhang);
        var block = map.Grid.BlockAround(view);
        for (var layer = 0; layer < map.Bounds.Layers; layer++)
        {
            for (var y = block.EndY - 1; y >= block.Y; y--)
            {
                for (var x = block.EndX - 1; x >= block.X; x--)
                {
                    var center = map.Grid.CenterOf(new Cell(x, y));
                    if (view.Contains(center) && map.Get(new Cell(x, y), layer)?.Sprite is { } sprite)
                        painter.Draw(sprite, Matrix3x2.CreateTranslation(center), Tint);
                }
            }
        }
    }
}
