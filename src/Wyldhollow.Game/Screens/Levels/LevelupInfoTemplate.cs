/*
 * Builds the level popup and gives its widgets to a LevelupInfoUI. The reward cells are made first
 * because they are used twice: laid out in the strip, and read back for the LevelUpRewardElement
 * that each one carries. The screen joins the popup last, when the layout calls have filled the
 * out variables it needs.
 */
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Levels;

/// <summary>The player's face and name, the experience bar, and the next level's rewards.</summary>
public static class LevelupInfoTemplate
{
    /// <summary>
    /// The most rewards that can be shown for one level. LevelupInfoUI pairs rewards with cells one
    /// to one, so a ninth reward would simply not appear.
    /// </summary>
    private const int CellCount = 8;

    public static SceneObject Build()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, CellCount).Select(_ => RewardCellTemplate.Build())];
        var popup = Kit.Popup(
            "level_info", 840, out var frame,
            ProfileTemplate.Build(out var name),
            LevelCard(out var icon, out var level, out var bar, out var exp),
            Kit.Text(Theme.Heading, "level_next_rewards"),
            LevelUpTemplate.RewardStrip(out var scroll, cells));
        var screen = new LevelupInfoUI
        {
            popupAnimator = frame,
            textLevel = level,
            textExp = exp,
            sliderExp = bar,
            scroll = scroll,
            levelIcon = icon,
            rewardElements = [.. cells.Select(cell => cell.Get<LevelUpRewardElement>())],
            playerNameInput = name,
        };
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    private static SceneObject LevelCard(out Picture icon, out Label level, out Slider bar, out Label exp) =>
        Kit.Card(
            Kit.Icon(Theme.SlotSize, out icon),
            Kit.Details(
                Kit.Row(Kit.Text(Theme.Heading, "level_word"), Kit.Text(Theme.Heading, out level)).Spaced(10),
                Kit.Meter(Theme.Blue, out bar, height: 48).WithText(out exp)));
}
