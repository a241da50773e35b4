namespace Wyldhollow.Game.Screens.Trade;

/// <summary>The button beside the trade post that opens it again.</summary>
public sealed class TradeButton : NearbyButton
{
    protected override void Act() => TradePanelController.Instance.Show();
}
