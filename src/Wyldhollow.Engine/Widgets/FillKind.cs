namespace Wyldhollow.Engine.Widgets;

/// <summary>How a picture that is not full is cut.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
