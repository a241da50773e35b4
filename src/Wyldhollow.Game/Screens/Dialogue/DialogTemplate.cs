/*
 * Builds the conversation screen and wires it to a DialogManager. Build puts the chat window with
 * a scrim that is one big button, gives the manager the parts that Chat hands out, and joins the
 * scrim to OnClick and the continue button to OnClickClose. The manager later spawns bubbles
 * through the two templates, which run Bubble for the left or the right side. Speakers supplies
 * the looks, whose names and portrait order must match the dialogue data.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Dialogue;

/// <summary>The conversation screen, its bubbles and its cast.</summary>
public static class DialogTemplate
{
    private const float PortraitSize = 184;
    private const float WideWindowWidth = 1180;
    private const float WideWindowHeight = 1000;
    /// <summary>
    /// Kept free on both sides: on a canvas 1080 across, the window is min(1180, 1080 - 2 * 40) =
    /// 1000 wide, and from 1260 on it has its full 1180.
    /// </summary>
    private const float SideMargin = 40;
    private const float PortraitRadius = 36;

    /// <summary>
    /// Shared by the scrim and the continue button, so the same keys serve for going through the
    /// lines and for leaving.
    /// </summary>
    private static readonly Key[] GoOnKeys = [Key.Space, Key.Enter, Key.Escape];
    /// <summary>
    /// The order is a contract with the data: a line's emotion indexes the portraits made from this
    /// list, so 0 is neutral and 5 is thinking. A name inserted in the middle would shift the faces
    /// of existing lines.
    /// </summary>
    private static readonly string[] Emotions = ["neutral", "happy", "sad", "surprised", "angry", "thinking"];
    private static readonly Template<DialogElement> LeftBubble = new("DialogElementLeft", () => Bubble(isLeft: true));
    private static readonly Template<DialogElement> RightBubble =
        new("DialogElementRight", () => Bubble(isLeft: false));

    private static CharacterInfo[] Speakers =>
    [
        Speaker(DialogManager.Hero, Theme.Blue),
        Speaker("Maren", Theme.Green),
        Speaker("Tobin", Theme.Gold),
        Speaker("Isolde", Theme.Purple),
    ];

    public static SceneObject Build()
    {
        var chat = Chat(out var hint, out var close, out var list, out var end);
        var screen = Kit.Screen(
                CanvasOrder.Dialogue,
                Kit.Cover(Theme.Scrim.WithAlpha(0.74f), out _).Named("Scrim").With(new Button(), out var anywhere)
                    .OnKeys(GoOnKeys),
                chat.Named("Window")
                    .ByShape(wide: InWideWindow, tall: window => window.Size(1000, 1400)))
            .Animated("popup");

        var dialogs = new DialogManager
        {
            canvas = screen,
            btnContinue = close,
            tapHint = hint,
            dialogHolder = end,
            dialogElementLeft = LeftBubble,
            dialogElementRight = RightBubble,
            elementScroll = list,
            characterInfos = Speakers,
        };
        // The scrim's button is not switched off after the last line; OnClick then only repeats
        // SetFinished(true).
        anywhere.Clicked += dialogs.OnClick;
        close.Clicked += dialogs.OnClickClose;
        // The manager sits on the outer object, so hiding the screen inside it leaves the manager
        // itself active.
        return new SceneObject("Dialogue").Containing(screen.Hidden()).With(dialogs);
    }

    /// <summary>The bubbles, which scroll up from the end, over a hint or the button that goes on.</summary>
    private static SceneObject Chat(out SceneObject hint, out Button close, out ScrollView list, out SceneObject end)
    {
        // Hint and button share one place; SetFinished shows one and hides the other.
        var footer = Kit.Layers(
            Kit.Text(Theme.Bold with { Size = 32 }, "tap_to_continue").Animated("beckon").Out(out hint),
            Kit.Button(Theme.Green, "continue", out close).MinWidth(340).OnKeys(GoOnKeys));
        return Kit.Column(
            Kit.Scroll(out list, Kit.Column(Kit.Piece("End").Height(0).Out(out end)).Spaced(12)).Grow(),
            footer.Height(Theme.ButtonHeight));
    }

    // A square window is only 1080 units across, too little for the whole wide window and its portraits.
    private static void InWideWindow(SceneObject window) =>
        window.Size(Math.Min(WideWindowWidth, CanvasDynamicAdjust.Width - 2 * SideMargin), WideWindowHeight);

    /// <summary>
    /// Portrait paths use the lowercase name, such as Portraits/maren_happy, so a new speaker needs
    /// a sprite for each entry of Emotions. The name itself keeps its case, because ShowLine looks
    /// it up exactly.
    /// </summary>
    private static CharacterInfo Speaker(string name, Tone tone) => new()
    {
        name = name,
        avatar = [.. Emotions.Select(emotion => Sprites.Get($"Portraits/{name.ToLowerInvariant()}_{emotion}"))],
        background = new PlateStyle(tone.Light, PortraitRadius),
        nameBackground = Theme.Outlined(tone.Middle, Theme.Round),
    };

    private static SceneObject Bubble(bool isLeft)
    {
        // Portraits are drawn looking left, and the hero must look at the others.
        var portrait = Kit.Plate(Theme.Slot, out var backdrop).Size(PortraitSize, PortraitSize).Containing(
            Kit.Group("Face", Kit.Icon(PortraitSize, out var face).Scaled(isLeft ? -1 : 1, 1)).Clipped(PortraitRadius),
            Kit.Plate(Theme.Outlined(Color.Clear, PortraitRadius) with { OutlineWidth = 5 }).Floating(Anchor.Fill));

        var side = isLeft ? Anchor.Left : Anchor.Right;
        // The sign mirrors offsets and turns: the tail is turned by -90 on the left and 90 on the
        // right, and the name plate moves 30 or -30, towards the middle of the chat.
        var inwards = isLeft ? 1 : -1;
        var speech = Kit.Row(Kit.Text(Theme.Body with { Size = 36 }, out var words).AlignedLeft())
            .Backed(Theme.Outlined(Theme.Cream.Light, 32)).Padded(new Insets(34, 38, 34, 26)).MinWidth(280)
            .MinHeight(132)
            .Containing(
                Kit.Art("Interface/bubble_tail", 40, 28).Floating(side.Straddled, -5 * inwards).Turned(-90 * inwards),
                Kit.Row(Kit.Text(Theme.Caption with { Size = 30 }, out var name)).Padded(new Insets(26, 6))
                    .With(new Plate(Theme.Track), out var namePlate)
                    .Floating(isLeft ? Anchor.TopLeft : Anchor.TopRight, 30 * inwards, 24));

        // The portrait takes the outer edge with 4 units of padding, against 90 on the far side.
        // The animation runs in real time, since the clock stands at 0 while bubbles appear.
        return Kit.Row(isLeft ? [portrait, speech] : [speech, portrait])
            .Spaced(28).Padded(new Insets(isLeft ? 4 : 90, 28, isLeft ? 90 : 4, 4))
            .Justifying(isLeft ? Alignment.Start : Alignment.End)
            .Fading(out _, scalesAsOnePicture: true)
            .With(new AnimationMachine("speech") { RealTime = true }, out var animator)
            .With(new DialogElement
            {
                animator = animator,
                avatarBg = backdrop,
                characterImage = face,
                nameBg = namePlate,
                textName = name,
                textContent = words,
            });
    }
}
