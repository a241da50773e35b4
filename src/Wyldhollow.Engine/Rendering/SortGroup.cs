namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Sorts the drawables below it as one thing standing at its position; among themselves they go by order, then as
/// they were built. One on another layer, such as a label, is sorted on its own.
/// </summary>
public sealed class SortGroup : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Midground;

    public int Order { get; set; }

    /// <inheritdoc cref="Drawable.Depth"/>
    public float Depth { get; set; }

    internal long Sequence { get; private set; }

    protected override void OnWake() => Sequence = Run.State<Renderer>().NextSequence();
}
