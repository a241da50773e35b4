/*
 * Builds the common popup: a wooden board with a cream middle, a title ribbon, a close button and
 * a dimming cover behind. Popup lays out the board and its column of children, then Modal puts it
 * on a canvas and adds the animation and the PopupFrame. Callers get the whole piece back and the
 * frame through an out parameter, which they use to show, hide, retitle and listen for closing.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens;

// Popups. Each is a canvas of its own, so the one opened last is in front wherever it hangs.
public static partial class Kit
{
    public const float WidePopup = 944;
    public const float NarrowPopup = 760;

    /// <summary>
    /// Limits the height of the whole window, including the strip above the board, so the board
    /// itself gets at most 1040 - 58 = 982.
    /// </summary>
    private const float LargestPopup = 1040;
    private const float RibbonHeight = 96;
    /// <summary>
    /// Empty space kept above the board inside the window, into which the ribbon and the close
    /// button rise.
    /// </summary>
    private const float RibbonRise = 58;
    private const float FrameThickness = 18;

    /// <summary>
    /// A framed popup with a title ribbon, a close button and a column of children. It is as tall as they are.
    /// </summary>
    public static SceneObject Popup(string titleKey, out PopupFrame frame, params IEnumerable<SceneObject> children) =>
        Popup(titleKey, WidePopup, out frame, children);

    /// <summary>
    /// Keep the width at 650 or more: below that the ribbon's least width, 0.6 of the popup,
    /// exceeds its greatest, the width less 260. A narrow popup of 760 gives a ribbon of 456 to
    /// 500.
    /// </summary>
    public static SceneObject Popup(
        string titleKey, float width, out PopupFrame frame, params IEnumerable<SceneObject> children)
    {
        // The body's side inset of 52 is measured from the board's edge, so 18 of it is frame and
        // 34 is cream margin. The larger inset of 76 at the top keeps the children clear of the
        // ribbon.
        var board = Piece("Board").Filling(new Insets(0, RibbonRise, 0, 0))
            .Backed(Theme.Outlined(Theme.Wood.Middle, 48))
            .Containing(
                Plate(new PlateStyle(Theme.Cream.Middle, 32)).Floating(Anchor.Fill).Margin(FrameThickness),
                Column(children).Named("Body").Spaced(20).Filling(new Insets(52, 76, 52, 52)),
                Ribbon(titleKey, out var title).MinWidth(width * 0.6f).MaxWidth(width - 260)
                    .Floating(Anchor.Top.Straddled, 0, 8),
                CloseButton(out var close).Floating(Anchor.TopRight.Straddled, -22, -18));
        return Modal(Layers(board).Width(width), title, close, out frame);
    }

    /// <summary>A title on a blue ribbon.</summary>
    public static SceneObject Ribbon(string titleKey, out Label title) =>
        Piece("Ribbon").Height(RibbonHeight).AlignedSelf(Alignment.Center).Containing(
            Art("Interface/ribbon_tail", 88, 88).Floating(Anchor.Left.Straddled, -10, -16),
            Art("Interface/ribbon_tail", 88, 88).Floating(Anchor.Right.Straddled, 10, -16).Scaled(-1, 1),
            Plate(Theme.Blue.Slab with { LipHeight = 0 }).Floating(Anchor.Fill),
            Text(Theme.Title, titleKey, out title).Filling(new Insets(36, 6, 36, 0)));

    /// <summary>
    /// The cover is listed before the window so that it lies behind it. The animator and the fade
    /// group must be made before the PopupFrame, which takes both.
    /// </summary>
    private static SceneObject Modal(SceneObject window, Label title, Button close, out PopupFrame frame) =>
        Screen(
                CanvasOrder.Popup,
                Cover(Theme.Scrim, out _).Named("Scrim"),
                window.Named("Window").MaxHeight(LargestPopup).Fading(out var group, scalesAsOnePicture: true))
            .Named("Popup")
            .With(new AnimationMachine("popup") { RealTime = true }, out var animator)
            .With(
                new PopupFrame { Animator = animator, Window = group, Title = title, CloseButton = close }, out frame);
}
