/*
 * Builds the choice between the local and the cloud save, with a waiting overlay beside it. Save
 * makes one column and hands back its labels and button, which Build passes to ChangeDataUI. No
 * values are filled in here, and both the popup and the overlay start hidden.
 */
namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>The two saves side by side, and the overlay that comes before them.</summary>
public static class ChangeDataTemplate
{
    public static SceneObject Build()
    {
        var choice = Kit.Popup(
            "save_choice_title",
            out var frame,
            Kit.Text(Theme.Body, "save_choice_des"),
            Kit.Row(
                    Save("ui_computer", "save_choice_local", Theme.Green, out var local),
                    Save("ui_cloud", "save_choice_cloud", Theme.Blue, out var cloud))
                .Spaced(28));
        // Without the close button, the two keep buttons are the answers on offer.
        frame.CloseButton!.Owner.SetActive(false);

        var popup = new ChangeDataUI
        {
            animator = frame,
            textLevelLocal = local.Level,
            textGemLocal = local.Gems,
            textCombatLevelLocal = local.CombatLevel,
            textLevelCloud = cloud.Level,
            textGemCloud = cloud.Gems,
            textCombatLevelCloud = cloud.CombatLevel,
            panelWait = Waiting().Hidden(),
        };
        // The columns are alike in type, so only this wiring and the labels above tell local from
        // cloud; change them together.
        local.Keep.Clicked += popup.OnClickLocal;
        cloud.Keep.Clicked += popup.OnClickCloud;
        // ChangeDataUI sits on the group, which is not hidden itself, while its two children are.
        return Kit.Group("Save Choice", choice.Pausing().Hidden(), popup.panelWait).With(popup);
    }

    private static SceneObject Save(string iconId, string nameKey, Tone tone, out SaveColumn column)
    {
        // The button fills the tile's inner width: 406 less 20 of padding on each side is 366.
        var tile = Kit.Tile(
                Kit.Icon(iconId, 150).AlignedSelf(Alignment.Center),
                Kit.Text(Theme.Heading with { Size = 42 }, nameKey),
                Fact(Constants.ID.EXP_ID, "save_choice_island", out var level),
                Fact(Constants.ID.EXP_COMBAT_ID, "save_choice_combat", out var combatLevel),
                Fact(Items.Gems, "save_choice_gems", out var gems),
                Kit.Button(tone, "save_choice_keep", out var keep).Named(nameKey).Width(366))
            .Width(406).Padded(20).Spaced(12);
        // The order differs from the rows above, gems before combat level. All three are Labels,
        // so a swap would compile and show the wrong numbers.
        column = new SaveColumn(level, gems, combatLevel, keep);
        return tile;
    }

    /// <summary>
    /// The name grows to take the free width, which pushes the value to the right edge, and it is
    /// held to one line.
    /// </summary>
    private static SceneObject Fact(string iconId, string nameKey, out Label value) =>
        Kit.Row(
                Kit.Icon(iconId, 54),
                Kit.Text(Theme.Detail with { MaxLines = 1 }, nameKey).AlignedLeft().Grow(),
                Kit.Text(Theme.Heading, out value))
            .Backed(new PlateStyle(Theme.Cream.Light, 18)).Padded(new Insets(14, 8)).Spaced(10);

    private static SceneObject Waiting() =>
        Kit.Screen(
                CanvasOrder.Popup,
                Kit.Cover(Theme.Scrim, out _),
                Kit.Column(
                    Kit.Icon("ui_cloud", 180).AlignedSelf(Alignment.Center).Animated("pulse"),
                    Kit.Text(Theme.Bold, "save_choice_wait")))
            .Named("Waiting");

    private sealed record SaveColumn(Label Level, Label Gems, Label CombatLevel, Button Keep);
}
