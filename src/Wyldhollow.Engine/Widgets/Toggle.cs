namespace Wyldhollow.Engine.Widgets;

/// <summary>A box that a tap turns on and off. It has no look of its own.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Raised by the player's tap only, before the value changes.</summary>
    public event Action? Tapped;

    /// <summary>Of the toggles that share a set, only one is on.</summary>
    public ToggleSet? Set
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Set?.Choose(this);
            Changed.Raise(value);
        }
    }

    internal override void OnTap()
    {
        Tapped.Raise();
        IsOn = Set is not null || !IsOn;
    }
}
