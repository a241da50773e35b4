namespace Wyldhollow.Engine.Widgets;

/// <summary>Alignments as numbers.</summary>
internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that comes before the content.</summary>
    public static float Share(this Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };
}
