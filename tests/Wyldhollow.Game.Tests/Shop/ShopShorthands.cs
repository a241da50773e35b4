using Wyldhollow.Game.Shop.Offers.Beginner;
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

    /// <summary>A day after both beginner packs, with the value pack and the first-purchase gift on offer.</summary>
    public static TestGame PastTheFixedOffers()
    {
        var game = OnIsland(questsDone: 26);
        DataWrapperQuest.MainQuest = new QuestState { id = "q_m27" };
        DataWrapperTimestamp.SetTimestamp(BaseBeginnerIcon.PACK_TIMESTAMP + 1, TimeManager.UnixTimeNow);
        DataWrapperTimestamp.SetTimestamp(BaseBeginnerIcon.PACK_TIMESTAMP + 2, TimeManager.UnixTimeNow);
        game.Restart(away: TimeSpan.FromDays(1));
        return game;
    }
}
