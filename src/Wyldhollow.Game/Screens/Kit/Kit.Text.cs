/*
 * Makes the pieces that carry lettering. Each gets its Label from NewLabel, which takes over the
 * style; after that a translated text sets the label's Key and a literal sets its Text, while a
 * text without either is left to the caller. The bubble and the text field wrap such labels in
 * boxes and hand out the component that code works with.
 */
namespace Wyldhollow.Game.Screens;

// Lettering.
public static partial class Kit
{
    private const float OutlineShare = 0.105f;
    private const float FieldHeight = 84;

    /// <summary>The translation of a key, which follows the language.</summary>
    public static SceneObject Text(TextStyle style, string key) => Text(style, key, out _);

    public static SceneObject Text(TextStyle style, string key, out Label label)
    {
        var text = Text(style, out label);
        label.Key = key;
        return text;
    }

    /// <summary>An empty label for code to fill.</summary>
    public static SceneObject Text(TextStyle style, out Label label) => Piece("Text").With(NewLabel(style), out label);

    /// <summary>Text that is the same in every language.</summary>
    public static SceneObject Literal(TextStyle style, string text)
    {
        var literal = Text(style, out var label);
        label.Text = text;
        return literal;
    }

    /// <summary>Text in a speech bubble whose tail points down.</summary>
    public static SceneObject Bubble(out Label label) =>
        Row(Text(Theme.Body with { Size = 28 }, out label)).Named("Bubble")
            .Backed(Theme.Outlined(Theme.Cream.Light, 22))
            .Padded(new Insets(22, 14))
            .MaxWidth(440)
            .Containing(Art("Interface/bubble_tail", 40, 28).Floating(Anchor.Bottom.Straddled, 0, -5));

    public static SceneObject TextField(string placeholderKey, out TextField field)
    {
        // Free leaves the caret's position to code instead of the layout, and it starts hidden.
        var caret = Plate(new PlateStyle(Theme.Ink, 2)).Size(3, Theme.Heading.Size).Free().Hidden();
        // Tags are not read here, so markup that a player types shows as plain characters.
        var typed = Piece("Typed").Filling(new Insets(24, 8))
            .With(NewLabel(Theme.Heading, readsTags: false), out var label);
        // Detail allows any number of lines, so it is cut to one. The margins equal those of the
        // typed text, so both start at the same place.
        var placeholder = Text(Theme.Detail with { MaxLines = 1 }, placeholderKey).Filling(new Insets(24, 8));
        return Piece("TextField").Height(FieldHeight).MinWidth(Theme.ButtonWidth).Backed(Theme.Slot)
            .With(new TextField { Label = label, Caret = caret.Box, Placeholder = placeholder }, out field)
            .Containing(placeholder.AlignedLeft(), typed.AlignedLeft().Containing(caret));
    }

    /// <summary>
    /// A style that is not outlined gets a share of 0.
    /// </summary>
    private static Label NewLabel(TextStyle style, bool readsTags = true) => new()
    {
        FontSize = style.Size,
        Color = style.Color,
        MaxLines = style.MaxLines,
        Outline = Theme.Ink,
        OutlineShare = style.IsOutlined ? OutlineShare : 0,
        ReadsTags = readsTags,
    };
}
