namespace Wyldhollow.Game.World.Buildings;

/// <summary>The upgrade house.</summary>
public sealed class UpgradeBuilding : WalkInBuilding
{
    private const string OpeningQuest = "q_m10";

    protected override void OpenScreen()
    {
    }

    protected override void CloseScreen()
    {
    }
}
