namespace Wyldhollow.Engine.Widgets;

/// <summary>A widget that answers the pointer anywhere in its box. Points are screen pixels.</summary>
public abstract class Control : Widget
{
    /// <summary>
    /// Raised when <see cref="Interactable"/>, <see cref="IsHovered"/> or <see cref="IsPressed"/> changes.
    /// </summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable does nothing, and still hides what is under it.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsHovered { get; internal set => ChangeState(ref field, value); }

    public bool IsPressed { get; internal set => ChangeState(ref field, value); }

    /// <summary>False lets the pointer through to whatever is behind.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>Whether a drag that starts here stays here, and is not handed to the list round it.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual void OnPress(Vector2 point)
    {
    }

    internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>Ends every press, also one that was taken away.</summary>
    internal virtual void OnRelease()
    {
    }

    /// <summary>Follows a release over the control that was pressed.</summary>
    internal virtual void OnTap()
    {
    }

    private void ChangeState(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged.Raise();
    }
}
