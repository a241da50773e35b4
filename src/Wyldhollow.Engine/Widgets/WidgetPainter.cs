using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Draws a tree of boxes, back to front.</summary>
internal static class WidgetPainter
{
    private const float FaintestAlpha = 1f / 255;

    // Outlines, shadows and badges reach a little beyond their boxes.
    private const float Overhang = 40;

    /// <summary>Draws the box in the painter's present space.</summary>
    public static void Paint(Painter painter, Box box, float inheritedAlpha = 1, Rect? window = null)
    {
        var alpha = inheritedAlpha * (box.Group?.Alpha ?? 1);
        if (alpha < FaintestAlpha)
            return;

        var space = painter.Transform;
        var scale = ScaleAsPicture(box);
        if (scale is not null)
        {
            space = Matrix3x2.CreateScale(Vector2.One / scale.Value) * space;
            painter.Transform = space;
            painter.BeginScaledPicture(ExtentOf(box), alpha, scale.Value);

            // An enclosing mask's window holds the scaled places, not these; its clip still cuts the picture.
            window = null;
        }
        else if (alpha < 1)
        {
            WidgetSystem.Current.Brushes.PushFade(painter, ExtentOf(box), alpha);
        }

        PaintOwn(painter, box, space);
        PaintChildren(painter, box, space, window);
        if (scale is not null)
            painter.EndScaledPicture();
        else if (alpha < 1)
            painter.PopClip();
    }

    /// <summary>Everything that the box and its children cover, in its own space.</summary>
    public static Rect ExtentOf(Box box) => Reach(box, Matrix3x2.Identity);

    // Each box's overhang is added once it is in the measured box's units: a figure drawn in world units is scaled a
    // hundredfold, and so would be an overhang added in its own units or in its pieces'.
    private static Rect Reach(Box box, in Matrix3x2 toMeasured)
    {
        var covered = box.LocalRect;
        foreach (var guest in box.Guests)
            covered = covered.Union(guest.LocalBounds);
        var extent = covered.Transformed(toMeasured).Expanded(Overhang);
        if (box.Mask is { Enabled: true })
            return extent;

        foreach (var child in box.Children)
            extent = extent.Union(Reach(child, child.Owner.LocalToParent * toMeasured));
        return extent;
    }

    /// <summary>The scale to give the box's picture, when it is drawn at its own size first.</summary>
    private static Vector2? ScaleAsPicture(Box box) =>
        box.Group is { ScalesAsOnePicture: true } && box.Owner.LocalScale is { X: not 0, Y: not 0 } scale
            && scale != Vector2.One
            ? scale
            : null;

    private static void PaintOwn(Painter painter, Box box, in Matrix3x2 space)
    {
        foreach (var widget in box.Widgets)
        {
            painter.Transform = space;
            if (widget is Graphic { IsActive: true, Alpha: >= FaintestAlpha } graphic)
                graphic.Paint(painter);
        }

        foreach (var guest in box.Guests)
        {
            painter.Transform = space;
            if (guest.IsActive)
                guest.Draw(painter);
        }
    }

    private static void PaintChildren(Painter painter, Box box, in Matrix3x2 space, Rect? window)
    {
        var mask = box.Mask is { Enabled: true } ? box.Mask : null;
        if (mask is not null)
        {
            painter.Transform = space;
            Clip(painter, box.LocalRect, mask.Radius);
            window = box.LocalRect.Transformed(space);
        }

        foreach (var child in box.Children)
        {
            painter.Transform = child.Owner.LocalToParent * space;
            if (child.Owner.IsActive && Shows(child, painter.Transform, window))
                Paint(painter, child, window: window);
        }

        if (mask is not null)
            painter.PopClip();
    }

    private static bool Shows(Box box, in Matrix3x2 space, Rect? window) =>
        space.GetDeterminant() != 0 && window?.Overlaps(box.LocalRect.Expanded(Overhang).Transformed(space)) != false;

    private static void Clip(Painter painter, Rect rect, float radius)
    {
        if (radius > 0)
            painter.PushClip(WidgetSystem.Current.Brushes.Scratch.Clear().RoundRect(rect, radius));
        else
            painter.PushClip(rect);
    }
}
