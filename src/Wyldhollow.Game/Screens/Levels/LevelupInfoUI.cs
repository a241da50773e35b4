/*
 * Shows the combat level in the dungeon and the island level on other maps, with the experience
 * gathered and the rewards of the level after it. Show opens the popup, fills it through
 * ShowCurrentLevel and then sets up the name field, while a rehearsal does the filling alone. Both
 * kinds of level share ShowLevel, which takes the config lookup as a function.
 */
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Levels;

/// <summary>The player's level, the way to the next one and what it will bring.</summary>
public sealed class LevelupInfoUI : BasePopup<LevelupInfoUI>
{
    public required PopupFrame popupAnimator;
    public required Label textLevel;
    public required Label textExp;
    public required Slider sliderExp;
    public required ScrollView scroll;
    public required Picture levelIcon;
    public required LevelUpRewardElement[] rewardElements;
    public required NameInput playerNameInput;

    public void Show()
    {
        popupAnimator.Appear();
        ShowCurrentLevel();
        playerNameInput.SetUp();
    }

    // Not the name: a player without one is given one, which is saved.
    public override void PrepareRehearsal() => ShowCurrentLevel();

    public override void OnClickClose() => popupAnimator.Disappear();

    private void ShowCurrentLevel()
    {
        if (PlayerPrefController.CurrentMapMode == MapMode.Dungeon)
            ShowLevel(
                Items.CombatExp,
                DataWrapperInfo.CombatLevel,
                DataWrapperInfo.CombatExp,
                ConfigWrapperLevel.GetCombatLevelData);
        else
            ShowLevel(
                Items.IslandExp, DataWrapperInfo.Level, DataWrapperInfo.Exp, ConfigWrapperLevel.GetIslandLevelData);
    }

    private void ShowLevel(string iconId, int level, int exp, Func<int, LevelData> rowOf)
    {
        // The experience needed stands in the current level's row, while the rewards below come
        // from the next row. With 30 of 120 the text reads 30/120 and the slider stands at 0.25.
        var needed = rowOf(level).exp;
        levelIcon.ShowIcon(iconId);
        textLevel.Text = $"{level}";
        textExp.Text = $"{exp}/{needed}";
        sliderExp.Value = (float)exp / needed;

        var rewards = rowOf(level.Plus(1)).rewards;
        // Every cell is hidden first, or those filled for a level with more rewards would stay on
        // show.
        foreach (var cell in rewardElements)
            cell.Owner.SetActive(false);
        foreach (var (reward, cell) in rewards.Zip(rewardElements))
            cell.SetupData(reward.id, reward.Count);
        scroll.Scrolls = rewards.Length > LevelUpUI.RewardsInView;
    }
}
