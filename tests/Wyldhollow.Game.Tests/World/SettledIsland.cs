using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Tests.World;

/// <summary>The base of tests that play on an island where everything has been built, with a roomy bag.</summary>
public abstract class SettledIsland : IDisposable
{
    protected readonly TestGame game = TestGame.Launched();

    protected SettledIsland(string mapId = Islands.Wyldhollow)
    {
        // So that no offer or unasked ad comes between the player and the world.
        game.Record.IsRemoveAds = true;
        game.Record.inventoryAdded = 1000;
        game.VisitFinished(mapId);
    }

    protected static Vector2 PlayerPosition => PlayerController.Instance!.Position;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Goes to the trade post's side, where there is nothing to do.</summary>
    protected void StepAway(float seconds = 0.1f) => game.StandAtSide(Buildings.Trade, seconds);

    /// <summary>Walks over everything that has been dropped around the point.</summary>
    protected void GatherPiles()
    {
        game.Wait(1.1f);
        foreach (var pile in SceneDirector.FindAll<GroundProp>())
            game.StandAt(pile.Position, seconds: 0.25f);
    }

    /// <summary>Turns a building back into a site, with these quests still to do.</summary>
    protected void Unbuild(string buildingId, params string[] openQuests)
    {
        DataWrapperUpgrade.GetUpgrade(buildingId).Count = 0;
        game.Record.questsCompleted.RemoveAll(openQuests.Contains);
        DataManager.Current.InitializeWrappers();
        game.Reload();
    }
}
