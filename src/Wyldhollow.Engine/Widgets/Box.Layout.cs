/*
 * Works out the size and place of each box below a canvas. Collect walks the active objects, gives
 * each a box and clears the measured sizes. WantedWidth and WantedHeight then answer on demand
 * from the content or the children, and keep the result until the next Collect. Place sets an
 * object's position and calls Resize, which places the children in turn, through the arranger or
 * by their anchors.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

// A layout goes in three passes: collect the tree, measure it from the leaves, place it from the root.
public sealed partial class Box
{
    private IMeasurable? content;
    private IArranger? arranger;
    private Box? parent;
    /// <summary>
    /// The position the last layout chose, not where the object is now; null forces the next Place
    /// to write it.
    /// </summary>
    private Vector2? placedAt;
    private float? wantedWidth;
    /// <summary>
    /// Height depends on width, so it is kept with the width it was measured for, and another width
    /// measures afresh.
    /// </summary>
    private (float Width, float Height)? wantedHeight;

    /// <summary>The active children, back to front.</summary>
    internal List<Box> Children { get; } = [];

    internal List<Widget> Widgets { get; } = [];

    /// <summary>Rigs, sprites and particles that were put on a canvas.</summary>
    internal List<Drawable> Guests { get; } = [];

    internal FadeGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal bool IsInFlow => !Floats && !IsFree;

    internal float? FixedSize(int axis) => axis == 0 ? Width : Height;

    /// <summary>
    /// MinSize wins when it is larger than MaxSize.
    /// </summary>
    internal float Limit(int axis, float size) => Math.Max(MinSize[axis], Math.Min(MaxSize[axis], size));

    internal void Collect(WidgetCanvas canvas, Box? holder)
    {
        // The old position was in another parent's space, so it must be written again.
        if (holder != parent)
            placedAt = null;

        (Canvas, parent, wantedWidth, wantedHeight) = (canvas, holder, null, null);
        CollectComponents();
        Children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            // A child with a canvas of its own is left out, with everything below it.
            if (!child.IsActiveSelf || child.Find<WidgetCanvas>() is not null)
                continue;

            var box = Of(child);
            Children.Add(box);
            box.Collect(canvas, this);
        }
    }

    /// <summary>
    /// A set Width comes first, then the content's wish, then the widest child. Without FitsContent
    /// the present size stands in for the content.
    /// </summary>
    internal float WantedWidth() =>
        wantedWidth ??= Limit(0, Width ?? (FitsContent ? content?.MeasureWidth() ?? OverlaidWidth() : Size.X));

    internal float WantedHeight(float width)
    {
        if (wantedHeight is { } known && known.Width == width)
            return known.Height;

        var height =
            Limit(1, Height ?? (FitsContent ? content?.MeasureHeight(width) ?? OverlaidHeight(width) : Size.Y));
        wantedHeight = (width, height);
        return height;
    }

    /// <summary>Takes a rectangle in the parent's space.</summary>
    internal void Place(Rect rect)
    {
        // An unchanged place is not written again, or every layout would interrupt the tweens that move the object.
        var position = rect.Min + rect.Size * Pivot;
        if (!IsFree && position != placedAt)
            Owner.LocalPosition = position;

        placedAt = position;
        Resize(rect.Size);
    }

    internal void Resize(Vector2 size)
    {
        Size = size;
        arranger?.Arrange(LocalRect);
        foreach (var child in Children)
        {
            // An arranger places only the boxes in flow; floating and free ones still go by their
            // anchors.
            if (arranger is null || !child.IsInFlow)
                child.PlaceByAnchor(LocalRect);
        }

        // Comes after the children, so widgets are told when everything below them has its size.
        foreach (var widget in Widgets)
            widget.OnLaidOut();
    }

    private void CollectComponents()
    {
        Widgets.Clear();
        Guests.Clear();
        foreach (var component in Owner.Components)
        {
            if (component is Widget widget)
            {
                widget.IsCollected = true;
                Widgets.Add(widget);
            }
            else if (component is Drawable guest and not WorldCanvas.View)
            {
                guest.LeaveWorld();
                Guests.Add(guest);
            }
        }

        // An arranger is also the measure of its box, and goes before any other measurable
        // content.
        arranger = Owner.Find<IArranger>();
        content = arranger ?? Owner.Find<IMeasurable>();
        Group = Owner.Find<FadeGroup>();
        Mask = Owner.Find<Mask>();
    }

    private void PlaceByAnchor(Rect parentRect)
    {
        var room = Margin.Shrink(parentRect);
        var span = room.Size * (Anchor.Max - Anchor.Min);
        var width = WidthIn(room.Width);
        var height = Anchor.Stretches(1) ? Limit(1, Height ?? span.Y) : WantedHeight(width);
        // Content may not push a box in flow out of its parent's height, though MinSize still can.
        if (IsInFlow && Height is null)
            height = Limit(1, Math.Min(height, room.Height));

        var size = new Vector2(width, height);
        // In a room 200 wide from 0, a box of 50 anchored at the right has span 0 and grip 1: 200
        // + (0 - 50) = 150, so its right edge meets 200. A stretched box that MaxSize keeps to 120
        // has span 200 and grip 0.5, and is centred at 40.
        var corner = room.Min + room.Size * Anchor.Min + (span - size) * Anchor.Grip + Offset;
        Place(new Rect(corner.X, corner.Y, width, height));
    }

    private float WidthIn(float room)
    {
        if (Width is null && Anchor.Stretches(0))
            return Limit(0, room * (Anchor.Max.X - Anchor.Min.X));

        return IsInFlow && Width is null ? Limit(0, Math.Min(WantedWidth(), room)) : WantedWidth();
    }

    private float OverlaidWidth()
    {
        var width = 0f;
        foreach (var child in Children)
        {
            if (child.IsInFlow)
                width = Math.Max(width, child.WantedWidth() + child.Margin.Total.X);
        }

        return width;
    }

    private float OverlaidHeight(float width)
    {
        var height = 0f;
        foreach (var child in Children)
        {
            // Asks for the height at the width PlaceByAnchor will give the child, so that both
            // agree.
            if (child.IsInFlow)
                height = Math.Max(
                    height, child.WantedHeight(child.WidthIn(width - child.Margin.Total.X)) + child.Margin.Total.Y);
        }

        return height;
    }
}
