namespace Wyldhollow.Engine.Widgets;

/// <summary>A value in a range, shown by a fill and a handle and set by dragging along the box.</summary>
public sealed class Slider : Control
{
    private float value;

    /// <summary>Raised for a change by the player and by code alike.</summary>
    public event Action<float>? Changed;

    public Graphic? Fill { get; init; }

    /// <summary>A free child that rides along the box.</summary>
    public Box? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            var wanted = float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value;
            this.value = Math.Max(Min, Math.Min(Max, wanted));
            ShowValue();
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value as a share of the range; a range of one value is full.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 1;

    internal override bool KeepsDrags => true;

    private float Travel => Math.Max(1, Box.Size.X - (Handle?.Size.X ?? 0));

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, (Box.ToLocal(point).X - Box.LocalRect.Center.X) / Travel + 0.5f);

    internal override void OnLaidOut() => ShowValue();

    private void ShowValue()
    {
        Fill?.FillAmount = Share;
        if (Handle is null || !IsCollected)
            return;

        var fromCenter = (Share - 0.5f) * Travel;
        Handle.Owner.LocalPosition = Box.LocalRect.Center + new Vector2(fromCenter, 0);
        Fill?.FillAmount = 0.5f + fromCenter / Math.Max(1, Box.Size.X);
    }
}
