using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>A hand that drags a stick about, beside the keys that do the same.</summary>
public static class JoystickSuggestTemplate
{
    private const float KeySize = 58;

    private const float PanelWidth = 700;

    // In a narrower screen the bottom middle is shorter than the panel between the stick and a full bottom bar, so a
    // slimmer panel, its caption on two lines, stands above the stick, to the left of the player in the middle.
    private const float RoomyWidth = 1720;
    private const float SlimPanelWidth = 480;
    private const float Edge = 26;
    private const float AboveStick = 294;
    private static readonly Insets Padding = new(32, 20, 32, 14);
    private static readonly Insets SlimPadding = new(32, 14, 32, 10);

    public static SceneObject Build()
    {
        var stick = JoystickTemplate.Face(out var knob).Size(132, 132).Animated("joystick_hint");
        knob.Size(60, 60).Containing(Kit.Art("Interface/hand", 72, 85).Floating(Anchor.At(0.5f, 0.5f), 8, -37));
        var keys = Kit.Column(Kit.Row(Key("W")), Kit.Row(Key("A"), Key("S"), Key("D")).Spaced(6)).Spaced(6);
        var hint =
            Kit.Column(Kit.Row(stick, keys).Spaced(56), Kit.Text(Theme.Caption with { MaxLines = 2 }, "joystick_hint"))
            .Backed(Theme.Shade).Spaced(14).Animated("pop").Hidden()
            .ByShape(wide: InWideWindow, tall: panel => panel.Padded(Padding).MaxWidth(PanelWidth).Anchored(Anchor.Bottom, 0, 500));
        return Kit.Group("JoystickHint", hint).With(new JoystickSuggest { joystick = hint });
    }

    private static void InWideWindow(SceneObject panel)
    {
        if (CanvasDynamicAdjust.Width >= RoomyWidth)
            panel.Padded(Padding).MaxWidth(PanelWidth).Anchored(Anchor.Bottom, -60, 32);
        else
            panel.Padded(SlimPadding).MaxWidth(SlimPanelWidth).Anchored(Anchor.BottomLeft, Edge, AboveStick);
    }

    private static SceneObject Key(string letter) =>
        Kit.Plate(Theme.Cream.Slab with { Radius = 14, LipHeight = 7, Gloss = default }).Size(KeySize, KeySize)
            .Containing(Kit.Literal(Theme.Heading with { Size = 30 }, letter).Anchored(Anchor.Center, 0, 3));
}
