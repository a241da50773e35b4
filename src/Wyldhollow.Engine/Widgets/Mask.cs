namespace Wyldhollow.Engine.Widgets;

/// <summary>Cuts the children of its box off at the box's edge, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    public float Radius { get; set; }
}
