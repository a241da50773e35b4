namespace Wyldhollow.Engine.Text;

/// <summary>Shaped text set into lines at the largest size that fits its room.</summary>
internal sealed class TextBlock
{
    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const float Slack = 0.5f;

    public List<TextLine> Lines { get; } = [];

    /// <summary>The font size that it came to.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Shrinks until the text fits. Above <paramref name="leastSize"/> it prefers shrinking to splitting a word;
    /// it goes below that size only where the text would otherwise spill.
    /// </summary>
    public void Fit(ShapedText text, float fontSize, float leastSize, Vector2 room, int mostLines)
    {
        var size = fontSize;
        while (true)
        {
            var keptWordsWhole = Set(text, fontSize, size, mostLines == 1 ? float.PositiveInfinity : room.X);
            var fits = Size.X <= room.X + Slack && Size.Y <= room.Y + Slack && Lines.Count <= mostLines;
            if ((fits && (keptWordsWhole || size <= leastSize)) || size <= SmallestSize)
                return;

            size = size > leastSize ? Math.Max(size * ShrinkStep, leastSize) : size * ShrinkStep;
        }
    }

    private bool Set(ShapedText text, float labelSize, float size, float width)
    {
        var keptWordsWhole = LineBreaker.Break(text, labelSize, width / size, Lines);
        var extent = Vector2.Zero;
        foreach (var line in Lines)
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);

        FontSize = size;
        Size = extent * size;
        return keptWordsWhole;
    }
}
