using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>The button at a market stage's stall: it sells the day's goods.</summary>
public sealed class StallButton : NearbyButton
{
    protected override void Act() => ShopPanelController.Instance.ShowTab(ShopTabType.DailyMarket);
}
