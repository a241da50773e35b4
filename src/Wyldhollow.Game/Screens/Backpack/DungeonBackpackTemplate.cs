/*
 * Puts the gear pages into one pausing popup, under a header that stays in place while the pages
 * change. The controller gets the same page objects that the popup holds, so switching one on or
 * off there is what the player sees.
 */
using Wyldhollow.Game.Screens.Gear;

namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>The frame round the gear's pages: the combat level, and a button that turns to the next page.</summary>
public static class DungeonBackpackTemplate
{
    public static SceneObject Build()
    {
        // The order here is the order of turning, and the first page is the one that Show opens.
        SceneObject[] pages = [EquipmentPanelTemplate.Build(out var equipment), EquipmentPanelTemplate.Materials()];
        var header = Kit.Row(
            Kit.Icon(Items.CombatExp, 64),
            Kit.Text(Theme.Heading, "level_word"),
            Kit.Text(Theme.Heading, out var level),
            Kit.Meter(Theme.Red, out var bar).Grow(),
            Kit.Button(
                Theme.Blue,
                out var turn,
                Kit.Text(Theme.Bold with { Size = 30 }, out var next),
                Kit.Art("Interface/next", 26, 26))
                .Named("Next page").Height(72));

        // Pages start hidden and ShowTab reveals one. It also writes that page's name over the
        // title given here, which is why the controller takes frame.Title.
        var popup = Kit.Popup("bar_gear", out var frame, [header, .. pages.Select(page => page.Hidden())]).Pausing();
        var screen = new DungeonBackpackPanelController
        {
            frame = frame,
            tabRegions = pages,
            currentTabTxt = frame.Title!,
            rightTabTxt = next,
            equipmentPanel = equipment,
            sliderExp = bar,
            textLevel = level,
        };
        turn.Clicked += screen.OnClickChangeTab;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }
}
