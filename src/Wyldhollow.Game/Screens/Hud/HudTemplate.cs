namespace Wyldhollow.Game.Screens.Hud;

/// <summary>Everything that lies over a map: the stick, the head-up display, the finder arrow and the popup layer.</summary>
public static class HudTemplate
{
    public static SceneObject Build() =>
        new SceneObject("Interface").Containing(
            JoystickTemplate.Build(),
            ArrowFindTemplate.Build(),
            PopupLayerTemplate.Build());
}
