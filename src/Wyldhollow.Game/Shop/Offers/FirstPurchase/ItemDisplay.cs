namespace Wyldhollow.Game.Shop.Offers.FirstPurchase;

/// <summary>One item of a gift. A buff shows how long it lasts.</summary>
public sealed class ItemDisplay : Component
{
    public Picture? itemIcon;
    public required Label quantityTxt;

    public void Init(string itemId, int amount)
    {
        Owner.SetActive(true);
        itemIcon?.ShowIcon(itemId);
        quantityTxt.Text = ItemKinds.IsBuff(itemId) ? Utils.FormatTimeBuff(amount) : PackDisplay.Quantity(amount);
    }
}
