namespace Wyldhollow.Game.Shop.Storefront;

/// <summary>The shop's tabs, numbered as their toggles are.</summary>
public enum ShopTabType
{
    Store,
    DailyMarket,
}
