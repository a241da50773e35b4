namespace Wyldhollow.Engine.Widgets;

/// <summary>The root of a tree of boxes, which it lays out when something in it has changed.</summary>
public abstract class WidgetCanvas : Widget
{
    private bool isLayingOut;

    /// <summary>False lets the pointer through everything on this canvas.</summary>
    public bool TakesTouches { get; set; } = true;

    private bool IsDirty { get; set; }

    /// <summary>Brings every box up to date now, for code that needs a place or a size before the frame ends.</summary>
    public void LayOut()
    {
        if (!IsDirty || !IsActive || isLayingOut)
            return;

        isLayingOut = true;
        try
        {
            IsDirty = false;
            Box.Collect(this, null);
            Arrange();
        }
        finally
        {
            isLayingOut = false;
        }
    }

    internal void MarkDirty()
    {
        if (!IsDirty && IsActive)
            WidgetSystem.Current.QueueLayout(this);
        IsDirty = true;
    }

    protected override void OnEnable()
    {
        IsDirty = false;
        MarkDirty();
    }

    private protected abstract void Arrange();
}
