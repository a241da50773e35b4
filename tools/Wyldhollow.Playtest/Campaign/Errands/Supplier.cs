using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Hunting;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Works out from the tables where an item comes from, and runs the next errand towards having it.</summary>
public sealed class Supplier
{
    private readonly Merchant merchant;
    private readonly Forager forager;
    private readonly Adventurer adventurer;
    private readonly Tracker tracker;
    private readonly Miller miller;
    private readonly Farmer farmer;

    public Supplier(Bot bot, Merchant merchant, Forager forager, Adventurer adventurer)
    {
        (this.merchant, this.forager, this.adventurer) = (merchant, forager, adventurer);
        tracker = new Tracker(bot, forager);
        miller = new Miller(bot, this);
        farmer = new Farmer(bot, this, forager);
    }

    /// <summary>Gathers a bill and hands it in: all at once if the bag holds it, and else a load at a time.</summary>
    public void Bring(IEnumerable<KeyValuePair<string, int>> bill, Action handIn)
    {
        var owed = bill.Where(line => line.Value > 0).ToList();
        merchant.Keeps.UnionWith(owed.Select(line => line.Key));

        // What takes longest to make is started first, and the rest is gathered meanwhile.
        var lacking = owed.Select(line => (Id: line.Key, Amount: line.Value - Bag.Count(line.Key)))
            .Where(line => line.Amount > 0).OrderByDescending(line => StepsToMake(line.Id)).ToList();
        var load = owed.Where(line => ConfigWrapperItem.IsInventoryItem(line.Key)).Sum(line => Bag.Count(line.Key));
        if (lacking.Count == 0 || IsInTheWay(load, roomWanted: lacking.Sum(line => RoomToMake(line.Id, line.Amount))))
            handIn();
        else if (!lacking.Exists(line => TryFetch(line.Id, line.Amount, mayWait: false)))
            Fetch(lacking[0].Id, lacking[0].Amount);
    }

    /// <summary>One errand towards receiving that many more, if only to wait for them.</summary>
    public void Fetch(string itemId, int amount) => TryFetch(itemId, amount, mayWait: true);

    /// <summary>False when all that could be done is to wait, and that is not allowed.</summary>
    public bool TryFetch(string itemId, int amount, bool mayWait)
    {
        if (itemId == Items.Coins)
            return Earn(amount);
        if (ConfigWrapperAnimal.GetAnimalData(itemId) is not null)
            return tracker.TryCatch(itemId, mayWait);
        if (ConfigWrapperItem.IsInventoryItem(itemId) && merchant.TryMakeRoom(RoomToMake(itemId, amount)))
            return true;

        var sources = ConfigWrapperItem.GetItemData(itemId)!.source.SelectMany(Surroundings.All<MapObject>).ToList();
        switch (sources.Nearest())
        {
            case ResourceNode or Scorpion:
                return forager.TryGather(itemId, amount, mayWait);
            case HuntingZone ground:
                tracker.Hunt(ground, itemId);
                return true;
            case ProductionBuilding producer:
                return miller.TryGet(producer, amount, mayWait);
            case AnimalBuilding or AnimalProducing:
                return farmer.TryTend(sources.OfType<AnimalBuilding>().Single(), amount, mayWait);
            case StaticBuilding farm:
                return farmer.TryGrow(farm, amount, mayWait);
            case DungeonBuilding or null when itemId is ['c' or 's', ..]:
                adventurer.Delve();
                return true;
            default:
                throw new StuckException($"{itemId} cannot be had on this island.");
        }
    }

    /// <summary>Fetches what goes into something else, and keeps it from being sold on the way.</summary>
    public bool TryFetchIngredient(string itemId, int amount, bool mayWait)
    {
        var wasKept = !merchant.Keeps.Add(itemId);
        var hasActed = TryFetch(itemId, amount, mayWait);
        if (!wasKept)
            merchant.Keeps.Remove(itemId);
        return hasActed;
    }

    /// <summary>Whether the rest of a bill takes several small trips, unless the load is handed in first.</summary>
    private static bool IsInTheWay(int load, int roomWanted) =>
        load > 0 && (Bag.IsFull || (load > Bag.Room && roomWanted > 2 * Bag.Room));

    private static ProduceData? RecipeOf(string itemId) =>
        Array.Find(ConfigWrapperBuilding.GetAllBuilding(), building => building.produce.id == itemId)?.produce;

    private static int StepsToMake(string itemId) =>
        itemId.Length > 0 && RecipeOf(itemId) is { } recipe ? 1 + StepsToMake(recipe.ingredient) : 0;

    private static int RoomToMake(string itemId, int amount) =>
        ConfigWrapperItem.IsInventoryItem(itemId) ? amount * (RecipeOf(itemId)?.rate ?? 1) : 0;

    private bool Earn(int coins)
    {
        var shortfall = coins - merchant.WorthOfSpareGoods;
        if (shortfall <= 0 || Bag.IsFull)
        {
            merchant.SellSpareGoods();
            return true;
        }

        var best = ConfigWrapperItem.GetAllMaterialDataByMap(Traveller.Island)
            .Where(material => !merchant.Keeps.Contains(material.id) && Forager.NodesOf(material.id).Any())
            .MaxBy(material => material.sellPrice)
            ?? throw new StuckException("nothing here can be gathered and sold.");
        return forager.TryGather(best.id, (int)MathF.Ceiling(shortfall / best.sellPrice), mayWait: true);
    }
}
