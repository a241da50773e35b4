/*
 * Edits a line of text one keystroke at a time. A tap makes the field the router's Editing target,
 * and Apply then turns each stroke into an insertion, a deletion, a caret move or the end of
 * editing. Edits go through Replace and the Text setter, which updates the label and raises
 * Changed. The caret is an index in UTF-16 units, from 0 to the text's length.
 */
using System.Globalization;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// One line of text that the player edits. A tap starts the editing; Enter, Esc or a press elsewhere ends it.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private int caret;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>A free child of the label.</summary>
    public required Box Caret { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Counted in UTF-16 units and applied to typed text only; text set from code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 40;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // The caret moves before Changed is raised, so a handler never meets one beyond the
            // new text.
            caret = value.Length;
            Label.Text = value;
            Changed.Raise(value);
        }
    } = "";

    internal override void OnTap()
    {
        IsEditing = true;
        caret = Text.Length;
        WidgetSystem.Current.Router.Editing = this;
    }

    internal void EndEditing()
    {
        if (!IsEditing)
            return;

        // Cleared before the event, so a handler that ends the editing again does not raise it
        // twice.
        IsEditing = false;
        EditEnded.Raise(Text);
    }

    internal void Apply(Keystroke stroke)
    {
        if (stroke.Text is { } typed)
            Insert(string.Concat(typed.Where(character => !char.IsControl(character))));
        else if (stroke.Key is Key.Enter or Key.Escape)
            EndEditing();
        else if (stroke.Key is Key.Backspace)
            Replace(Before(caret), caret, "");
        else if (stroke.Key is Key.Delete)
            Replace(caret, After(caret), "");
        else
            caret = CaretAfter(stroke.Key);
    }

    protected override void OnLateUpdate()
    {
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        Caret.Owner.SetActive(IsEditing && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2);
        if (IsEditing)
            Caret.Owner.LocalPosition = Label.PlaceOf(caret);
    }

    protected override void OnDisable() => EndEditing();

    private int CaretAfter(Key? key) => key switch
    {
        Key.Left => Before(caret),
        Key.Right => After(caret),
        Key.Home => 0,
        Key.End => Text.Length,
        _ => caret,
    };

    /// <summary>
    /// Steps over whole text elements: in an e with a combining accent followed by x, the starts
    /// are 0 and 2, so Backspace at 2 removes both units. At the very start the result is 0, and
    /// nothing is removed.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    /// <summary>
    /// At the end of the text the next element's length is 0, so Delete and Right do nothing there.
    /// </summary>
    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private void Insert(string typed)
    {
        // Going by runes keeps surrogate pairs whole. With one unit of room left, a two-unit emoji
        // is skipped, but a plain letter after it still fits.
        foreach (var character in typed.EnumerateRunes())
        {
            if (Text.Length + character.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, character.ToString());
        }
    }

    private void Replace(int start, int end, string inserted)
    {
        Text = Text[..start] + inserted + Text[end..];
        // Overrides the setter's jump to the end. The minimum matters when a Changed handler has
        // shortened the text meanwhile.
        caret = Math.Min(Text.Length, start + inserted.Length);
    }
}
