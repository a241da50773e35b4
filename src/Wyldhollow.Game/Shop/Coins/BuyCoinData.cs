namespace Wyldhollow.Game.Shop.Coins;

/// <summary>The two tiers of the exchange: coins before scaling, and their price in gems.</summary>
public sealed class BuyCoinData
{
    public int baseCoin1;
    public int baseCoin2;
    public int priceCoin1;
    public int priceCoin2;
}
