/*
 * Builds a drawable's sort key and compares keys so that ascending order runs from back to front.
 * Members of a sort group share its order, y and sequence, which keeps them together within their
 * layer. Their own order and sequence then decide among them.
 */
namespace Wyldhollow.Engine.Rendering;

/// <summary>A drawable's place in one frame's queue.</summary>
internal readonly record struct DrawOrder(Drawable Drawable, int Order, float Y, long Sequence) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Drawable drawable) => OutermostGroup(drawable) is { } group
        ? new(drawable, group.Order, group.Position.Y + group.Depth, group.Sequence)
        : new(drawable, drawable.Order, drawable.Position.Y + drawable.Depth, drawable.Sequence);

    /// <summary>
    /// Y is compared the other way round: 5 sorts before 3, and so lies behind it.
    /// </summary>
    public int CompareTo(DrawOrder other) =>
        Drawable.Layer != other.Drawable.Layer ? Drawable.Layer - other.Drawable.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Y != other.Y ? other.Y.CompareTo(Y)
        : Sequence != other.Sequence ? Sequence.CompareTo(other.Sequence)
        : Drawable.Order != other.Drawable.Order ? Drawable.Order.CompareTo(other.Drawable.Order)
        : Drawable.Sequence.CompareTo(other.Drawable.Sequence);

    private static SortGroup? OutermostGroup(Drawable drawable)
    {
        SortGroup? outermost = null;
        // Climbs to the root, so a match further out replaces a nearer one. Disabled groups and
        // those of another layer are passed over.
        for (var holder = drawable.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<SortGroup>() is { Enabled: true } group && group.Layer == drawable.Layer)
                outermost = group;
        }

        return outermost;
    }
}
