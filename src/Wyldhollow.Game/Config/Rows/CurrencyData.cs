namespace Wyldhollow.Game.Config.Rows;

/// <summary>A good that takes no room in the bag: coins, gems, runes and the like.</summary>
public sealed class CurrencyData : BaseItem
{
    public int tier;
}
