namespace Wyldhollow.Game.Screens;

// Buttons, bars and the other things that the player works.
public static partial class Kit
{
    private const float BarHeight = 38;
    private const float HandleSize = 56;
    private const float TabHeight = 84;
    private const float CheckboxSize = 60;

    /// <summary>A button with a translated word on it.</summary>
    public static SceneObject Button(Tone tone, string key, out Button button) =>
        Button(tone, out button, Text(Theme.Bold, key)).Named(key);

    /// <summary>A button with a row of anything on it.</summary>
    public static SceneObject Button(Tone tone, out Button button, params IEnumerable<SceneObject> content)
    {
        var slab = Row(content).Named("Button").Spaced(12).Padded(new Insets(26, 0, 26, Theme.LipHeight * 0.6f))
            .Height(Theme.ButtonHeight).MinWidth(Theme.ButtonWidth).AlignedSelf(Alignment.Center)
            .Backed(tone.Slab).Tappable(out button);
        slab.Get<ButtonFace>().Tone = tone;
        return slab;
    }

    /// <summary>A button that shows what it costs.</summary>
    public static SceneObject PriceButton(Tone tone, out Button button, out Picture icon, out Label price) =>
        Button(tone, out button, Icon(52, out icon), Text(Theme.Bold, out price));

    public static SceneObject PriceButton(Tone tone, string iconId, out Button button, out Label price) =>
        Button(tone, out button, Icon(iconId, 52), Text(Theme.Bold, out price));

    /// <summary>A square button round a picture.</summary>
    public static SceneObject SquareButton(Tone tone, float size, out Button button, SceneObject picture) =>
        Button(tone, out button, picture).MinWidth(0).Size(size, size)
            .Padded(new Insets(0, 0, 0, Theme.LipHeight * 0.6f));

    /// <summary>The cream button of the head-up display.</summary>
    public static SceneObject IconButton(string iconId, out Button button, float size = 100) =>
        SquareButton(Theme.Cream, size, out button, Icon(iconId, size * 0.72f)).Named(iconId);

    /// <summary>The red cross, which Esc presses too.</summary>
    public static SceneObject CloseButton(out Button button) =>
        SquareButton(Theme.Red, 88, out button, Art("Interface/cross", 46, 46)).Named("Close").OnEscape();

    /// <summary>A bar that shows its <c>fill.FillAmount</c>.</summary>
    public static SceneObject Bar(Tone tone, out Plate fill, float height = BarHeight) =>
        Piece("Bar").Height(height).MinWidth(2 * height).Backed(Theme.Track)
            .Containing(Plate(tone.Pill, out fill).Floating(Anchor.Fill).Margin(Theme.OutlineWidth));

    /// <summary>A bar that shows a slider's value, and that the player cannot drag.</summary>
    public static SceneObject Meter(Tone tone, out Slider slider, float height = BarHeight) =>
        Bar(tone, out var fill, height).With(new Slider { Fill = fill, TakesTouches = false }, out slider);

    public static SceneObject Slider(out Slider slider)
    {
        var track = Bar(Theme.Gold, out var fill, 28).Anchored(Anchor.Fill);
        var handle = Plate(Theme.Cream.Slab with { Radius = Theme.Round, LipHeight = 6, Gloss = default })
            .Size(HandleSize, HandleSize).Free();
        return Piece("Slider").Height(HandleSize).MinWidth(Theme.ButtonWidth)
            .With(new Slider { Fill = fill, Handle = handle.Box }, out slider)
            .Containing(track, handle);
    }

    /// <summary>An on-off switch.</summary>
    public static SceneObject Switch(out Toggle toggle)
    {
        var knob = Plate(Theme.Outlined(Theme.Cream.Light, Theme.Round)).Size(HandleSize + 8, HandleSize + 8);
        return Piece("Switch").Size(128, HandleSize).With(new Plate(Theme.Track), out var track).Containing(knob)
            .Toggling(null, out toggle, isOn =>
            {
                track.Style = isOn ? Theme.Outlined(Theme.Green.Middle, Theme.Round) : Theme.Track;
                knob.Floating(isOn ? Anchor.Right : Anchor.Left);
            });
    }

    public static SceneObject Checkbox(out Toggle toggle) =>
        EmptyCheckbox(Tick(CheckboxSize).Out(out var tick)).Toggling(null, out toggle, tick.SetActive);

    /// <summary>The frame of a checkbox, for a screen that shows and hides the mark itself.</summary>
    public static SceneObject EmptyCheckbox(SceneObject mark) =>
        Piece("Checkbox").Size(CheckboxSize, CheckboxSize).Backed(Theme.Slot with { Radius = 16 }).Containing(mark);

    /// <summary>One of a row of tabs, which share the row's width.</summary>
    public static SceneObject Tab(ToggleSet set, string key, out Toggle toggle) =>
        TabFace(key, out var chosen).Toggling(set, out toggle, chosen.SetActive);

    /// <summary>A tab for a screen that does the choosing itself, by showing <paramref name="chosen"/>.</summary>
    public static SceneObject Tab(string key, out Button button, out SceneObject chosen) =>
        TabFace(key, out chosen).Tappable(out button);

    /// <summary>A card that lights up while it is the chosen one of its set.</summary>
    public static SceneObject Choice(ToggleSet? set, out Toggle toggle, params IEnumerable<SceneObject> children)
    {
        var card = Card(children);
        return card.Toggling(set, out toggle, isOn => card.Backed(isOn ? Theme.ChosenCard : Theme.Card));
    }

    private static SceneObject TabFace(string key, out SceneObject chosen) =>
        Piece(key).Height(TabHeight).Grow().Backed(Theme.Outlined(Theme.Cream.Dark, Theme.Radius)).Containing(
            Plate(Theme.Gold.Slab).Floating(Anchor.Fill).Hidden().Out(out chosen),
            Text(Theme.Bold with { Size = 32, MaxLines = 2 }, key).Filling(new Insets(14, 4)));
}
