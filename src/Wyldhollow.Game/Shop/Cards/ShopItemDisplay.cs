namespace Wyldhollow.Game.Shop.Cards;

/// <summary>One item of a pack, on a card or an offer's panel.</summary>
public sealed class ShopItemDisplay : Component
{
    public Picture? itemIcon;
    public required Label quantityTxt;

    public void Init(string itemId, int amount)
    {
        Owner.SetActive(true);
        itemIcon?.ShowIcon(itemId);
        quantityTxt.Text = PackDisplay.Quantity(amount);
    }
}
