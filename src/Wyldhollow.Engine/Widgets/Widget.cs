namespace Wyldhollow.Engine.Widgets;

/// <summary>A component that lives in the box of its object.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= Box.Of(Owner);

    /// <summary>Whether the box has been laid out with this widget in it.</summary>
    internal bool IsCollected { get; set; }

    /// <summary>Called after the box and everything in it got their places.</summary>
    internal virtual void OnLaidOut()
    {
    }

    private protected void Invalidate()
    {
        if (IsCollected)
            Box.Canvas?.MarkDirty();
    }

    private protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        Invalidate();
    }
}
