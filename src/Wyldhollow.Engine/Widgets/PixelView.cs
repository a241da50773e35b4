using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A sheet of pixels in a box, as large as fits.</summary>
public sealed class PixelView : Graphic
{
    /// <summary>The view owns its sheet: it is disposed when another takes its place, and with the view.</summary>
    public PixelSheet? Sheet
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();
            field = value;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sheet is not { Size: var size })
            return;
        var room = Box.LocalRect;
        var scale = Math.Min(room.Width / size.X, room.Height / size.Y);
        Sheet.Draw(painter, Rect.Around(room.Center, size * scale), Alpha);
    }

    protected override void OnDestroy() => Sheet = null;
}
