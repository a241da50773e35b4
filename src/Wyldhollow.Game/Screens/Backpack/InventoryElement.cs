namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>An item's icon and count, shown while there is any of it.</summary>
public sealed class InventoryElement : Component
{
    public required Label textQuantity;
    public required Picture icon;

    public void SetupData(string id, int quantity)
    {
        Owner.SetActive(quantity > 0);
        icon.Sprite ??= SpriteManager.FindIcon(id);
        textQuantity.Text = quantity.Shorten();
    }
}
