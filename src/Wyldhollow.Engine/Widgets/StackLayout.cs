/*
 * Lays boxes out in a line by asking each child for its wanted length, then spreading spare room
 * or taking back what is missing. Measuring a row's height and arranging both go through ShareOut,
 * so a row's heights are asked for at the lengths its children get from that width. The list of
 * lengths is scratch space: AskLengths refills it, ShareOut adjusts it, and callers must read it
 * before the next pass.
 */
namespace Wyldhollow.Engine.Widgets;

/// <summary>A row or a column. Growing children share the spare room; those with no fixed size give way.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    private readonly List<float> lengths = [];

    public Axis Axis { get; set => Change(ref field, value); } = axis;

    /// <summary>Where the children lie across the stack's direction.</summary>
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>Where the children lie along it, when they leave room.</summary>
    public Alignment Justify { get; set => Change(ref field, value); } = Alignment.Center;

    private bool IsRow => Axis == Axis.Horizontal;

    private protected override float MeasureWidth()
    {
        var width = 0f;
        foreach (var item in Items)
            width = IsRow ? width + item.WantedWidth() : Math.Max(width, item.WantedWidth());
        return IsRow ? width + Gaps(Items.Count) : width;
    }

    private protected override float MeasureHeight(float width)
    {
        if (!IsRow)
            return AskLengths(width) + Gaps(Items.Count);

        // The zero height is not read, as a row shares out only the X of the room.
        ShareOut(new Vector2(width, 0));
        var height = 0f;
        for (var i = 0; i < Items.Count; i++)
            height = Math.Max(height, Items[i].WantedHeight(lengths[i]));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        var along = ShareOut(room.Size) * Justify.Share();
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var length = lengths[i];
            var breadth = IsRow
                ? Breadth(item, 1, item.WantedHeight(length), room.Height)
                : WidthInColumn(item, room.Width);
            var across = (room.Size[IsRow ? 1 : 0] - breadth) * (item.Alignment ?? Align).Share();
            // Y grows upwards, so a column starts at the room's Max.Y and works down.
            item.Place(IsRow
                ? new Rect(room.Min.X + along, room.Max.Y - across - breadth, length, breadth)
                : new Rect(room.Min.X + across, room.Max.Y - along - length, breadth, length));
            along += length + Spacing;
        }
    }

    private float WidthInColumn(Box item, float room) => Breadth(item, 0, item.WantedWidth(), room);

    /// <summary>
    /// A fixed size is kept even when it exceeds the room. Other boxes are stretched or cut to the
    /// room first, and their own limits have the last word.
    /// </summary>
    private float Breadth(Box item, int axis, float wanted, float room) =>
        item.FixedSize(axis) is not null
            ? wanted
            : item.Limit(axis, (item.Alignment ?? Align) == Alignment.Stretch ? room : Math.Min(wanted, room));

    private float AskLengths(float width)
    {
        lengths.Clear();
        var total = 0f;
        foreach (var item in Items)
        {
            lengths.Add(IsRow ? item.WantedWidth() : item.WantedHeight(WidthInColumn(item, width)));
            total += lengths[^1];
        }

        return total;
    }

    /// <summary>Settles every child's length, and returns the room that is left.</summary>
    private float ShareOut(Vector2 room)
    {
        var axis = (int)Axis;
        AskLengths(room.X);
        var spare = room[axis] - Gaps(Items.Count);
        var shares = 0f;
        var yielding = 0f;
        for (var i = 0; i < Items.Count; i++)
        {
            shares += Items[i].Grow;
            // A growing child starts from its minimum, not its wanted length. With 200 spare, two
            // that grow by 1 and 3 from a minimum of 0 get 50 and 150.
            if (Items[i].Grow > 0)
                lengths[i] = Items[i].MinSize[axis];
            else if (Items[i].FixedSize(axis) is null)
                yielding += lengths[i] - Items[i].MinSize[axis];
            spare -= lengths[i];
        }

        var left = spare;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var before = lengths[i];
            // Missing room is taken in proportion to what each child has above its minimum. Two
            // that want 100 and 60, with minimums of 40, lack 40 in a room of 120; they can give
            // 60 and 20, so they end at 70 and 50.
            if (spare > 0 && item.Grow > 0)
                lengths[i] = item.Limit(axis, before + spare * item.Grow / shares);
            else if (spare < 0 && yielding > 0 && item.FixedSize(axis) is null)
                lengths[i] = item.Limit(axis, before + spare * (before - item.MinSize[axis]) / yielding);
            // Limit may cut a change short, so only the length really used is counted. The rest is
            // not shared again but shifts the children through Justify.
            left -= lengths[i] - before;
        }

        return left;
    }
}
