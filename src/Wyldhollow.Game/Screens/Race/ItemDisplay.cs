/*
 * Words an amount by the kind of item: as time for buffs, as room for bag upgrades, as a pack
 * quantity otherwise.
 */
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>One item of a previewed prize.</summary>
public sealed class ItemDisplay : Component
{
    private const int RoomPerBag = 50;

    public required Picture itemIcon;
    public required Label quantityTxt;

    public void Init(string itemId, int amount)
    {
        // InfoGift switches unused cells off, so a reused one must be switched on again.
        Owner.SetActive(true);
        itemIcon.ShowIcon(itemId);
        // For bag capacity, an amount of 3 is shown as the shortened form of 150.
        quantityTxt.Text = ItemKinds.IsBuff(itemId) ? Utils.FormatTimeBuff(amount)
            : itemId == Constants.UpgradeID.PLAYER_BAG_CAPACITY ? "x" + (amount * RoomPerBag).Shorten()
            : PackDisplay.Quantity(amount);
    }
}
