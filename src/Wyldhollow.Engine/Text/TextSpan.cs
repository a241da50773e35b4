namespace Wyldhollow.Engine.Text;

/// <summary>
/// What the tags say about a stretch of text: a colour, and a size of its own or a share of the label's.
/// </summary>
internal readonly record struct TextSpan(Color? Color, float? Size, float Share)
{
    public static TextSpan Plain => new(null, null, 1);

    /// <summary>The size relative to the label's, so that tagged text shrinks along with the rest.</summary>
    public float ScaleAt(float labelSize) => Size is { } size ? size / labelSize : Share;
}
