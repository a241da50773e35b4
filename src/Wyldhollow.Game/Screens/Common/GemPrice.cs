using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>What every screen does about a price in gems that the player may not be able to pay.</summary>
public static class GemPrice
{
    /// <summary>Whether the player has that many gems. One who has not is sent to get more.</summary>
    public static bool Demand(int price)
    {
        if (DataWrapperItem.Gem >= price)
            return true;

        ShopPanelController.Instance.ShowTab(ShopTabType.Store, shouldActivateAdventurePack: true);
        return false;
    }

    public static void Pay(int price, string source) =>
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.Gems, price, source);
}
