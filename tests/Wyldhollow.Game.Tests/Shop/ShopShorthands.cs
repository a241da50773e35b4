using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Tests.Shop;

/// <summary>Games that are ready for shopping.</summary>
public static class ShopShorthands
{
    /// <summary>The first island, loaded after that many main quests.</summary>
    public static TestGame OnIsland(int questsDone = 0)
    {
        var game = TestGame.Launched();
        foreach (var number in Enumerable.Range(1, questsDone))
            game.Record.questsCompleted.Add($"q_m{number}");

        DataManager.Current.InitializeWrappers();
        game.Visit(openZones: 1);
        game.Wait(1);
        PopupManager.Instance!.CloseAll();
        game.Wait(1);
        return game;
    }

    public static TestGame InShop(ShopTabType tab = ShopTabType.Store)
    {
        var game = OnIsland(questsDone: 5);
        ShopPanelController.Instance.ShowTab(tab);
        game.Wait(1);
        return game;
    }
}
