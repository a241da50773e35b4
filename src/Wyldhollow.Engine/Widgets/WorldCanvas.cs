using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// A canvas that stands in the world, as large as its content. Its object's scale is its units' size.
/// </summary>
public sealed class WorldCanvas : WidgetCanvas
{
    private readonly View view;

    public WorldCanvas() => view = new View(this) { Layer = DrawLayer.UI };

    /// <summary>What the renderer sorts: set its layer and order here.</summary>
    public Drawable Drawing => view;

    protected override void OnWake() => Owner.Add(view);

    private protected override void Arrange()
    {
        var width = Box.WantedWidth();
        Box.Resize(new Vector2(width, Box.WantedHeight(width)));
        view.Extent = WidgetPainter.ExtentOf(Box);
    }

    internal sealed class View(WorldCanvas canvas) : Drawable
    {
        public Rect Extent
        {
            get;
            set
            {
                field = value;
                NoteBoundsChanged();
            }
        }

        public override Rect LocalBounds => Extent;

        protected override bool NotesBoundsChanges => true;

        protected internal override void Draw(Painter painter)
        {
            // A bubble over a character who turns round must not turn with him.
            if (Owner.LocalToWorld.GetDeterminant() < 0)
                painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
            if (canvas.Enabled)
                WidgetPainter.Paint(painter, canvas.Box, Owner.Parent?.FindInParents<FadeGroup>()?.Alpha ?? 1);
        }
    }
}
