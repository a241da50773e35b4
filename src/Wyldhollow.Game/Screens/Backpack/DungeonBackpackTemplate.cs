namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>The frame round the gear's pages: the combat level, and a button that turns to the next page.</summary>
public static class DungeonBackpackTemplate
{
    /// <summary>Each is named with the key of its title.</summary>
    private static SceneObject[] Pages() =>
    [
    ];

    public static SceneObject Build()
    {
        var pages = Pages();
        var header = Kit.Row(
            Kit.Icon(Items.CombatExp, 64),
            Kit.Text(Theme.Heading, "level_word"),
            Kit.Text(Theme.Heading, out var level),
            Kit.Meter(Theme.Red, out var bar).Grow(),
            Kit.Button(Theme.Blue, out var turn, Kit.Text(Theme.Bold with { Size = 30 }, out var next), Kit.Art("Interface/next", 26, 26))
                .Named("Next page").Height(72));
        turn.Owner.SetActive(pages.Length > 1);

        var popup = Kit.Popup("bar_gear", out var frame, [header, .. pages.Select(page => page.Hidden())]).Pausing();
        var screen = new DungeonBackpackPanelController
        {
            frame = frame,
            tabRegions = pages,
            currentTabTxt = frame.Title!,
            rightTabTxt = next,
            sliderExp = bar,
            textLevel = level,
        };
        turn.Clicked += screen.OnClickChangeTab;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }
}
