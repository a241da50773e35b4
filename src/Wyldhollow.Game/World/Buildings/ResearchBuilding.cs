using Wyldhollow.Game.Screens.Research;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>The library, where new buildings are researched.</summary>
public sealed class ResearchBuilding : WalkInBuilding
{
    protected override void OpenScreen() => ResearchUI.ShowStatic();

    protected override void CloseScreen() => ResearchUI.Close();
}
