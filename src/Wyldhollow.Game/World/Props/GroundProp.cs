/*
 * Turns a quantity of one item into a pile that a harvester can take. Spawn fills a pooled pile
 * and drops it; the inherited trigger calls OnTouched, which may refuse with an animation or
 * record the taker and set isCollecting. OnUpdate then steers the pile to the taker's pivot, and
 * Store credits it, shows the gain, raises Collected and recycles the pile.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Props;

/// <summary>A pile of one item on the ground, which flies into the bag of whoever comes near.</summary>
public sealed class GroundProp : DroppedProp
{
    public const int MostPiles = 5;

    private const string RefusedClip = "ResourceDropFull";
    private const float FlightSpeed = 10;
    private const float ArrivalDistanceSquared = 0.1f;

    public required TierFx[] fxCollection;

    private Harvester? harvester;

    // For equipment, its tier.
    private int quantity;
    private string source = "";
    private SceneObject? fx;

    /// <summary>Raised with the item and its taker as the pile goes into a bag.</summary>
    public event Action<string, Harvester>? Collected;

    public static void Spawn(
        string itemId, int quantity, Vector2 basePosition, string source = "", Collider? dropBound = null)
    {
        // For equipment the number is a tier, so a value below 1 turns away only other items.
        if (string.IsNullOrEmpty(itemId) || (quantity < 1 && !ItemKinds.IsEquipment(itemId)))
            return;

        var pile = PropTemplates.GroundProp.SpawnPooled(basePosition);
        (pile.quantity, pile.source) = (quantity, source);
        pile.Drop(itemId, dropBound);
        if (ItemKinds.IsEquipment(itemId))
            pile.ShowTier((EquipmentTier)quantity);
    }

    /// <summary>Drops the quantity as nearly equal piles, at most <paramref name="mostPiles"/> of them.</summary>
    public static void SpawnPiles(
        string itemId,
        int quantity,
        int mostPiles,
        Vector2 basePosition,
        string source = "",
        Collider? dropBound = null)
    {
        foreach (var share in GameUtils.SplitNumber(quantity, mostPiles))
            Spawn(itemId, share, basePosition, source, dropBound);
    }

    /// <summary>
    /// A refused pile keeps isCollecting false, so it stays on the ground and can be touched again.
    /// Past that check, currency is left lying by all but the player.
    /// </summary>
    protected override void OnTouched(Harvester toucher)
    {
        if (ConfigWrapperItem.IsInventoryItem(ItemId) && !toucher.CanHarvest(ItemId))
            animator.Play(RefusedClip);
        else if (!ItemKinds.IsCurrency(ItemId) || toucher.characterType == CharacterType.Player)
            (isCollecting, harvester) = (true, toucher);
    }

    protected override void OnUpdate()
    {
        if (!isCollecting)
            return;

        // The pivot is read anew on each update, so the pile follows a taker who walks on. The
        // arrival limit is a squared distance: 0.1 means about 0.32 units.
        var pivot = harvester!.harvestPivot.Position;
        Position = Position.MoveTowards(pivot, FlightSpeed * Clock.Delta);
        if (Vector2.DistanceSquared(Position, pivot) < ArrivalDistanceSquared)
            Store(harvester);
    }

    /// <summary>
    /// The base call clears isCollecting, without which OnUpdate would read the harvester that is
    /// set to null here. The glow goes too, since the pooled pile may next hold an item without a
    /// tier.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        fx?.Destroy();
        (fx, harvester) = (null, null);
    }

    private void ShowTier(EquipmentTier tier) =>
        fx = Array.Find(fxCollection, entry => entry.tier == tier)?.fx.Spawn(Owner);

    private void Store(Harvester taker)
    {
        var isEquipment = ItemKinds.IsEquipment(ItemId);
        if (isEquipment)
        {
            DataWrapperEquipment.AddEquipment(ItemId, tier: quantity);
        }
        else
        {
            taker.Inventory.AddItem(ItemId, quantity, source);
            TopRegionController.Instance?.ManualUpdateCurrency(ItemId, 0, 0);
        }

        var textPosition = Position + new Vector2(Chance.Range(-1f, 1f), Chance.Value);
        // Equipment counts as one piece whatever its tier: a sword with quantity 3 shows +1, a
        // pile of 3 logs +3.
        PropTemplates.TextProp.SpawnPooled(textPosition).Init($"+{(isEquipment ? 1 : quantity)}");
        Collected?.Invoke(ItemId, taker);
        this.Recycle();
    }

    /// <summary>The glow under a piece of equipment of one tier.</summary>
    public sealed record TierFx(EquipmentTier tier, Template fx);
}
