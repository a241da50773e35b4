/*
 * Shares the work common to layouts that size and place child boxes. Each measuring or arranging
 * call first gathers the children in flow into Items, then hands over to the subclass's method of
 * the same name. Padding is handled here, so subclasses see only the room inside it.
 */
namespace Wyldhollow.Engine.Widgets;

/// <summary>Arranges the children of its box. Switched off, it leaves them where they are.</summary>
public abstract class Layout : Widget, IArranger
{
    public Insets Padding { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The children that take part, in order.</summary>
    private protected List<Box> Items { get; } = [];

    float IMeasurable.MeasureWidth()
    {
        Gather();
        return MeasureWidth() + Padding.Total.X;
    }

    float IMeasurable.MeasureHeight(float width)
    {
        Gather();
        return MeasureHeight(Math.Max(0, width - Padding.Total.X)) + Padding.Total.Y;
    }

    void IArranger.Arrange(Rect room)
    {
        Gather();
        if (Enabled)
        {
            Arrange(Padding.Shrink(room));
            return;
        }

        foreach (var item in Items)
            item.Resize(item.Size);
    }

    protected override void OnEnable() => Invalidate();

    private protected abstract float MeasureWidth();

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Rect room);

    /// <summary>
    /// No gap for zero or one item; three items at spacing 10 give 20.
    /// </summary>
    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>
    /// Refills the one shared list, so Items holds good only until the next call.
    /// </summary>
    private void Gather()
    {
        Items.Clear();
        foreach (var child in Box.Children)
        {
            if (child.IsInFlow)
                Items.Add(child);
        }
    }
}
