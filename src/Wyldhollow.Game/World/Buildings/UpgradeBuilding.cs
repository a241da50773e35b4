/*
 * Shows the upgrade screen for this building's id at the door, but only once the opening quest is
 * completed; leaving closes it.
 */
using Wyldhollow.Game.Screens.Upgrade;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>The upgrade house.</summary>
public sealed class UpgradeBuilding : WalkInBuilding
{
    private const string OpeningQuest = "q_m10";

    protected override void OpenScreen()
    {
        if (DataWrapperQuest.IsQuestCompleted(OpeningQuest))
            UpgradeUI.Instance.Show(id);
    }

    protected override void CloseScreen() => UpgradeUI.CloseIfShowing();
}
