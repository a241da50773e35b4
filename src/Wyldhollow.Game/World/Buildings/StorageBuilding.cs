/*
 * Keeps a stock of goods that workers bring in and the player carries off, with a label for each
 * kind. Init sets up both sides of the exchange once the level is above zero. The inventory's add
 * and remove events, hooked up in OnWake, lead to OnStockChanged, which picks the kind to offer
 * next and refreshes the label of the kind that changed. OnUpdate tidies the grid of labels on a
 * timer of its own.
 */
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>Takes in what the workers bring and hands it to the player, one kind at a time.</summary>
public sealed class StorageBuilding : BaseBuilding
{
    private const string Source = "npc";
    private const float TidySeconds = 0.3f;
    private const int LabelsPerRow = 8;

    public required ObjectGiveResourceContinously objectGiveResource;
    public required List<CharacterType> charactersCanDeliver;
    public required GridLayout itemLayout;
    public required Template<ItemStorageWorld> itemTemplate;
    public required ObjectInventory inventory;
    public required ProgressBar progressInventory;

    /// <summary>Where workers stand to unload.</summary>
    public required SceneObject unloadingSpot;

    /// <summary>
    /// One object is handed to the give point and then rewritten in place by OfferFirstItem, so its
    /// reward and stack describe the kind on offer at the moment.
    /// </summary>
    private readonly HarvestData harvestData = new() { respawnTime = 0 };
    private readonly Dictionary<string, ItemStorageWorld> itemElements = [];
    private float hideItemTimer = TidySeconds;

    public override void Init()
    {
        base.Init();
        if (Level > 0)
        {
            SetHarvestJob(charactersCanDeliver);
            return;
        }

        objectGiveResource.SetupData(HarvestData.None, []);
        progressInventory.Owner.SetActive(false);
    }

    public void SetHarvestJob(List<CharacterType> charactersCanDeliver)
    {
        objectTakeResource.SetupData([], charactersCanDeliver);
        OfferFirstItem();
        objectGiveResource.SetupData(harvestData, [CharacterType.Player]);
        foreach (var item in DataWrapperItem.GetAllItems(id))
            UpdateItem(item.id, item.Count);
    }

    public void GiveResource(Harvester harvester, int quantity)
    {
        // Copied first, because removing the stock leads to OnStockChanged, which may put another
        // kind into harvestData.reward.
        var item = harvestData.reward;
        harvester.AddItem(item, quantity, Source);
        NoninteractiveProp.Spawn(item, objectGiveResource.propTargetPos.Position, harvester.harvestPivot.Position);
        inventory.RemoveItem(item, quantity, Source);
    }

    public void UpdateItem(string id, int quantity)
    {
        if (!itemElements.TryGetValue(id, out var label))
        {
            // A label is made the first time a kind turns up and then kept; at a quantity of zero
            // it is only hidden.
            itemElements[id] = label = itemTemplate.Spawn(itemLayout.Owner);
            label.SetupData(id);
        }

        label.Init(quantity);
        label.Owner.SetActive(quantity > 0);
    }

    protected override void OnWake()
    {
        base.OnWake();
        itemLayout.Owner.SetActive(DataWrapperItem.GetAllItems(id).Any(item => item.Count > 0));
        objectGiveResource.onGiveResource += GiveResource;
        inventory.onAddItem += OnStockChanged;
        inventory.onRemoveItem += OnStockChanged;
    }

    protected override void OnUpdate()
    {
        hideItemTimer -= Clock.Delta;
        if (hideItemTimer > 0)
            return;

        hideItemTimer = TidySeconds;
        var shown = 0;
        foreach (var label in itemElements.Values)
            shown += label.Owner.IsActiveSelf ? 1 : 0;
        itemLayout.Owner.SetActive(shown > 0);
        // Both divisions round up: 9 visible labels need (9 + 7) / 8 = 2 rows and so (9 + 1) / 2 =
        // 5 columns, which gives rows of 5 and 4 instead of 8 and 1. With none visible, both come
        // out as 1.
        var rows = Math.Max(1, (shown + LabelsPerRow - 1) / LabelsPerRow);
        itemLayout.Columns = Math.Max(1, (shown + rows - 1) / rows);
    }

    private void OnStockChanged(string itemId, int amount)
    {
        OfferFirstItem();
        UpdateItem(itemId, inventory.GetItem(itemId));
    }

    // Only as much as there is of this one kind, or a long first take would turn other goods into it.
    private void OfferFirstItem()
    {
        harvestData.reward = inventory.GetAvailableItem(0);
        harvestData.stack = harvestData.HarvestDurability = inventory.GetItem(harvestData.reward);
        progressInventory.SetValue(inventory.InventoryCount, inventory.MaxInventory);
    }
}
