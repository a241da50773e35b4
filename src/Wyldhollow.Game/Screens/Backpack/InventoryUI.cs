/*
 * Keeps one small tag for each material or product the player has held, with its current count. It
 * fills itself from the bag at the start and then follows the receive and consume messages; the
 * backpack also calls UpdateElement directly after a drop.
 */
namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>The running list of the materials and products in the player's bag.</summary>
public sealed class InventoryUI : SceneSingleton<InventoryUI>, IMessageHandle
{
    public required Template<InventoryElement> elementTemplate;
    public required SceneObject elementHolder;

    private readonly Dictionary<string, InventoryElement> inventory = [];

    public void UpdateElement(string id)
    {
        // Ids that start with neither m nor p get no tag.
        if (id is not ['m' or 'p', ..])
            return;

        if (!inventory.TryGetValue(id, out var cell))
            inventory[id] = cell = elementTemplate.Spawn(elementHolder);
        // Reads the count afresh, so a repeated call does no harm. At zero the tag hides but stays
        // in the dictionary for its return.
        cell.SetupData(id, DataWrapperItem.Owned(id));
    }

    public void Handle(Message message) => UpdateElement(message.Get<string>(0));

    protected override void OnStart()
    {
        foreach (var item in DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID))
            UpdateElement(item.id);
        Bus.Subscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bus.Unsubscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);
    }
}
