/*
 * Turns through the pages of gear one at a time and shows the combat level with its progress. Show
 * opens the first page and reads level and experience once, so the numbers are as fresh as the
 * last opening. ShowTab does the switching, and the button reaches it through NextTabIndex.
 */
using Wyldhollow.Game.Screens.Gear;

namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>The pages of the player's gear, under the combat level.</summary>
public sealed class DungeonBackpackPanelController : BasePopup<DungeonBackpackPanelController>
{
    public required PopupFrame frame;

    /// <summary>Each page's name is the key of its title.</summary>
    public required SceneObject[] tabRegions;
    public required Label currentTabTxt;
    public required Label rightTabTxt;
    public required EquipmentPanelController equipmentPanel;
    public required Slider sliderExp;
    public required Label textLevel;

    private int currentTabIndex;

    /// <summary>
    /// Wraps round: with two pages, 0 gives 1 and 1 gives 0. It needs at least one page, as a
    /// remainder by zero throws.
    /// </summary>
    private int NextTabIndex => (currentTabIndex + 1) % tabRegions.Length;

    public void Show()
    {
        frame.Appear();
        ShowTab(0);
        textLevel.Text = $"{DataWrapperInfo.CombatLevel}";
        // The cast forces a fractional division: 30 of 120 gives 0.25, where whole numbers would
        // give 0.
        sliderExp.Value =
            (float)DataWrapperInfo.CombatExp / ConfigWrapperLevel.GetCombatLevelData(DataWrapperInfo.CombatLevel).exp;
    }

    public void ShowTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= tabRegions.Length)
            return;

        // Set before the titles, because NextTabIndex is worked out from it.
        currentTabIndex = tabIndex;
        foreach (var (index, page) in tabRegions.Index())
            page.SetActive(index == tabIndex);
        currentTabTxt.Key = tabRegions[tabIndex].Name;
        rightTabTxt.Key = tabRegions[NextTabIndex].Name;
    }

    public void OnClickChangeTab() => ShowTab(NextTabIndex);

    public override void OnClickClose() => Owner.SetActive(false);

    public override void PrepareRehearsal() => ShowTab(0);
}
