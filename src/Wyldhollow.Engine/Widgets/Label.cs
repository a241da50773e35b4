using Wyldhollow.Engine.Localization;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Text;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Text in a box. What does not fit wraps, then shrinks; it never spills.</summary>
public sealed class Label : Graphic, IMeasurable
{
    /// <summary>The smallest size that is comfortable to read, in canvas units.</summary>
    public const float LeastFontSize = 22;

    private readonly TextBlock block = new();
    private readonly TextImage image = new();
    private string text = "";
    private string? key;
    private Func<string>? compose;
    private ShapedText? shaped;
    private Setting? blockSetting;
    private (Setting, Alignment)? imageSetting;

    /// <summary>Setting it ends the label's bond to a <see cref="Key"/>, or to what it follows.</summary>
    public string Text
    {
        get => key is null ? text : Translator.Current.Get(key);
        set => Show(null, value);
    }

    /// <summary>A translation key that the label shows in whatever the language is.</summary>
    public string? Key
    {
        get => key;
        set => Show(value, "");
    }

    public float FontSize { get; set => Change(ref field, value); } = 32;

    public int MaxLines { get; set => Change(ref field, value); } = int.MaxValue;

    public Alignment Align { get; set; } = Alignment.Center;

    public Alignment VerticalAlign { get; set; } = Alignment.Center;

    public Color Outline { get; set; }

    /// <summary>How far the outline stands out from the letters, as a share of their size.</summary>
    public float OutlineShare { get; set; }

    /// <summary>False shows tags as written, for text that a player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The size that the text came to in its box.</summary>
    public float FittedFontSize => Fit(Box.Size).FontSize;

    internal ShapedText Shaped => shaped ??= FontLibrary.Current.Shape(Text, ReadsTags);

    /// <summary>The rectangle that the letters take up, in the owner's space.</summary>
    internal Rect Ink
    {
        get
        {
            var (rect, size) = (Box.LocalRect, Fit(Box.Size).Size);
            return new Rect(
                rect.Min + (rect.Size - size) * new Vector2(Align.Share(), 1 - VerticalAlign.Share()), size);
        }
    }

    /// <summary>Shows a text that is put together from translations, and again whenever the language changes.</summary>
    public void Follow(Func<string> composition)
    {
        Text = composition();
        compose = composition;
    }

    float IMeasurable.MeasureWidth() => MathF.Ceiling(Fit(new Vector2(float.PositiveInfinity)).Size.X);

    // An empty or shrunken line keeps its height, so that what lies round it stays in line.
    float IMeasurable.MeasureHeight(float width) =>
        Math.Max(FontSize * TextBlock.LineHeight, Fit(new Vector2(width, float.PositiveInfinity)).Size.Y);

    /// <summary>The local point in front of a character of a one-line text.</summary>
    internal Vector2 PlaceOf(int character)
    {
        var ems = 0f;
        foreach (var glyph in Shaped.Glyphs)
            ems += glyph.Cluster < character ? glyph.Advance : 0;
        return new Vector2(Ink.X + ems * FittedFontSize, Box.LocalRect.Center.Y);
    }

    protected internal override void Paint(Painter painter)
    {
        var ink = Ink;
        if (imageSetting != (blockSetting!.Value, Align))
            image.Build(Shaped, block, FontSize, ink.Width, Align.Share());
        imageSetting = (blockSetting.Value, Align);

        // Faded apart, the outline would show through the letters.
        var brushes = WidgetSystem.Current.Brushes;
        var fadesAsOne = OutlineShare > 0 && Alpha < 1;
        if (fadesAsOne)
            brushes.PushFade(painter, ink.Expanded(FontSize), Alpha);

        painter.Transform = new Matrix3x2(1, 0, 0, -1, ink.X, ink.Max.Y) * painter.Transform;
        var canvas = painter.Direct();
        if (OutlineShare > 0)
            image.DrawOutline(canvas, brushes.Stroke(Outline, 2 * OutlineShare * block.FontSize));
        image.DrawLetters(canvas, brushes.Fill, Tinted(Color.White).WithAlpha(fadesAsOne ? 1 : Alpha));
        if (fadesAsOne)
            painter.PopClip();
    }

    protected override void OnWake() => Translator.Current.LanguageChanged += Retranslate;

    protected override void OnDestroy()
    {
        Translator.Current.LanguageChanged -= Retranslate;
        image.Clear();
    }

    private void Show(string? newKey, string newText)
    {
        compose = null;
        if (key == newKey && text == newText)
            return;

        (key, text) = (newKey, newText);
        Reshape();
    }

    private void Retranslate()
    {
        text = compose?.Invoke() ?? text;
        Reshape();
    }

    private void Reshape()
    {
        shaped = null;
        Invalidate();
    }

    private TextBlock Fit(Vector2 room)
    {
        var setting = new Setting(Shaped, FontSize, room, MaxLines);
        if (blockSetting != setting)
            block.Fit(Shaped, FontSize, Math.Min(FontSize, LeastFontSize), room, MaxLines);
        blockSetting = setting;
        return block;
    }

    private readonly record struct Setting(ShapedText Text, float FontSize, Vector2 Room, int MaxLines);
}
