namespace Wyldhollow.Game.Screens.Hud;

/// <summary>
/// The player's stick, which rests in the lower left corner and has the whole free screen for its own.
/// </summary>
public static class JoystickTemplate
{
    public const string PlayerStick = "Player";

    private static readonly PlateStyle RingStyle =
        new(Color.White.WithAlpha(0.2f), Theme.Round) { Outline = Color.White.WithAlpha(0.6f), OutlineWidth = 5 };

    public static SceneObject Build()
    {
        var ring = Face(out var knob).ByShape(
            wide: face => face.Margin(new Insets(114, 0, 0, 94)),
            tall: face => face.Margin(new Insets(90, 0, 0, 260)));
        var area = Kit.Group("Area", ring.Floating(Anchor.BottomLeft))
            .With(new Joystick { Name = PlayerStick, Ring = ring.Box, Knob = knob.Free().Box });
        var screen = Kit.Screen(CanvasOrder.Joystick, area).Named("Joystick").Fading(out var group);
        return screen.With(new JoystickActivator { raycaster = screen.Get<ScreenCanvas>(), canvasGroup = group });
    }

    /// <summary>The ring and its knob, with no behaviour.</summary>
    public static SceneObject Face(out SceneObject knob) =>
        Kit.Plate(RingStyle).Named("Ring").Size(212, 212)
            .Containing(
                Kit.Plate(Theme.Outlined(Theme.Cream.Light, Theme.Round)).Named("Knob").Size(96, 96).Out(out knob));
}
