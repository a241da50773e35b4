namespace Wyldhollow.Game.World.Buildings;

/// <summary>The library, where new buildings are researched.</summary>
public sealed class ResearchBuilding : WalkInBuilding
{
    protected override void OpenScreen()
    {
    }

    protected override void CloseScreen()
    {
    }
}
