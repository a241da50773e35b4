namespace Wyldhollow.Game.World.Buildings;

/// <summary>One stored item over the storage: its icon and how many there are.</summary>
public sealed class ItemStorageWorld : Component
{
    public required Picture icon;
    public required Label textQuantity;

    public void SetupData(string itemId) => SpriteManager.LoadIcon(itemId, sprite => icon.Sprite = sprite);

    public void Init(int quantity) => textQuantity.Text = quantity.Shorten();
}
