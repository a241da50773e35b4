/*
 * Builds the toast's screen from two holders, one for each position that Notify knows. The same
 * two entries serve as the screen's children and as positionTexts, because Notify finds a holder
 * by its position and then only fills it and switches it on or off.
 */
namespace Wyldhollow.Game.Screens.Common;

/// <summary>The toast's two places: the middle of the screen, and just lower than the quest card.</summary>
public static class NotifyTemplate
{
    public static SceneObject Build()
    {
        var center = Place(Notify.Position.Center);
        var belowQuest = Place(Notify.Position.BelowQuest);
        // Overrides the width of 960 that Place gives both holders, which the middle toast keeps.
        // A tall screen gets a narrower toast that hangs lower.
        belowQuest.holder.ByShape(
            wide: holder => holder.Anchored(Anchor.Top.Straddled, 0, -250).MaxWidth(860),
            tall: holder => holder.Anchored(Anchor.Top.Straddled, 0, -560).MaxWidth(760));

        var screen = Kit.Screen(CanvasOrder.Popup, center.holder, belowQuest.holder);
        return screen.With(new Notify { canvas = screen.Get<ScreenCanvas>(), positionTexts = [center, belowQuest] });
    }

    private static PositionText Place(Notify.Position position)
    {
        var holder = Kit.Row(Kit.Text(Theme.Bold with { Size = 36, MaxLines = 3 }, out var text))
            .Backed(Theme.Shade with { Face = Theme.Shade.Face.WithAlpha(0.8f) })
            .Padded(new Insets(40, 18))
            .MaxWidth(960);
        return new PositionText { position = position, text = text, holder = holder };
    }
}
