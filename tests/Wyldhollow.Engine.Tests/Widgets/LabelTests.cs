/*
 * Checks how labels wrap, shrink and stay inside their boxes, and what InterfaceAudit reports
 * about the interface on show. Most tests call ShowLabel, which shows one label of font size 40,
 * then read its fitted size or box, take a screenshot, or run the audit.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class LabelTests : WidgetBench
{
    /// <summary>
    /// The height of one line at font size 40.
    /// </summary>
    private const float Line = 48;

    /// <summary>
    /// The empty line counts, which makes three. In the last case the tags take no room, but the
    /// doubled word makes its single line as high as two.
    /// </summary>
    [Theory]
    [InlineData("wood stone clay", 1000, 1)]
    [InlineData("wood stone clay", 150, 3)]
    [InlineData("wood\n\nclay", 1000, 3)]
    [InlineData("<color=#ff0000>wood</color> <size=200%>stone</size>", 1000, 2)]
    public void Text_wraps_to_its_width_at_full_size(string text, float width, int lines)
    {
        var label = ShowLabel(text, width, height: null);
        Assert.Equal(40, label.FittedFontSize);
        Assert.Equal(lines * Line, label.Box.Size.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Chinese_wraps_between_any_characters_where_a_long_word_would_shrink()
    {
        // Twenty characters at full size are far wider than 300, but may break anywhere. The
        // twenty letters are one word, so only shrinking helps.
        Assert.Equal(40, ShowLabel(new string('木', 20), 300, height: null).FittedFontSize);
        Assert.True(ShowLabel(new string('o', 20), 300, height: null).FittedFontSize < 30);
    }

    [Fact]
    public void Text_that_cannot_wrap_shrinks_and_draws_nothing_outside_its_box()
    {
        var label = ShowLabel("<color=#ff0000>Wyldhollow</color>", 160, Line);
        Assert.InRange(label.FittedFontSize, Label.LeastFontSize, 35);

        using var picture = Screenshot.Take();
        // Looks for pure red along the middle row. The box is 160 wide around x = 960, from 880 to
        // 1040, so the text must nearly reach both edges without crossing them.
        var inked = Enumerable.Range(0, 1920).Where(x => picture[new Vector2(x, Middle.Y)] is { R: > 0.5f, G: 0 })
            .ToList();
        Assert.InRange(inked.Min(), 880, 900);
        Assert.InRange(inked.Max(), 1020, 1040);
    }

    [Theory]
    [InlineData("Chop wood", null)]
    [InlineData("A sentence that is far too long for a little box like this one", "fits only at size")]
    [InlineData("name_m_1", "raw key")]
    [InlineData("Day {0}", "raw key")]
    [InlineData("\u0e01", "no glyph for U+0E01")]
    public void The_audit_names_what_is_wrong_with_a_text(string text, string? problem)
    {
        ShowLabel(text, 240, Line);
        var problems = InterfaceAudit.FindProblems();
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void The_audit_finds_missing_art_untranslated_keys_and_stray_controls()
    {
        Show(
            Boxed(50, 50).With(new Picture()),
            Boxed().With(new Label { Key = "No such key" }),
            new SceneObject().With(new Box { Anchor = Anchor.Right.Straddled, Width = 50, Height = 50 })
                .With(new Button()));
        // Checks both number and order: one problem for each piece shown, in the order in which
        // they were added.
        Assert.Collection(
            InterfaceAudit.FindProblems(),
            problem => Assert.Contains("no sprite", problem),
            problem => Assert.Contains("raw key", problem),
            problem => Assert.Contains("outside the window", problem));
    }

    /// <summary>
    /// A null height lets the box take its height from the text.
    /// </summary>
    private Label ShowLabel(string text, float width, float? height)
    {
        Show(Boxed(width, height).With(new Label { Text = text, FontSize = 40 }, out var label));
        return label;
    }
}
