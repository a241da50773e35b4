using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>A building that opens a screen while the player stands at its door.</summary>
public abstract class WalkInBuilding : BaseBuilding
{
    public void OnPlayerEnter(Collider other)
    {
        if (Level > 0 && other.IsPlayer)
            OpenScreen();
    }

    public void OnPlayerExit(Collider other)
    {
        if (Level > 0 && other.IsPlayer)
            CloseScreen();
    }

    protected abstract void OpenScreen();

    protected abstract void CloseScreen();
}
