/*
 * Pays for zones, buildings and tools by standing where the game takes the payment. Raise, Build
 * and Forge each tell Pay what is still owed and how to walk to the spot; Pay gives both to the
 * supplier as an errand. The debt is a function and not a fixed sum, because it shrinks while the
 * hero stands there.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Pays for zones, building sites and tools.</summary>
public sealed class Builder(Bot bot, Supplier supplier)
{
    private const float PayingSeconds = 8;
    private const float RisingSeconds = 1.5f;

    // Whoever pays from the doorstep is inside as soon as the building stands.
    private const float DoorstepRadius = 1;

    public void Raise(string zoneId)
    {
        var zone = ZoneManager.Instance!.GetZoneObject(zoneId)!;
        var price = ConfigWrapperZone.GetZoneData(zoneId).requirements;
        Pay(
            zoneId,
            () => zone.IsUnlock ? [] : DataWrapperMap.GetZone(zoneId).GetCurrentUnlockProgress(price),
            () => bot.WalkTo(zone.focusAnchor!.Position, zone.Owner.Get<Collider>().Contains));
        // Still locked means that only part was paid, and then there is no rising land to wait
        // for.
        if (zone.IsUnlock)
            bot.Stand(RisingSeconds);
    }

    /// <summary>Raises the land first, if the site is still under water.</summary>
    public void Build(string buildingId)
    {
        var site = MapManager.Instance!.GetObjectById<BaseBuilding>(buildingId)
            ?? throw new StuckException($"{buildingId} has no site on this island.");
        if (site.Owner.FindInParents<ZoneObject>() is { IsUnlock: false } zone)
        {
            // Only the zone is paid for in this call; the building itself needs another one.
            Raise(zone.id);
            return;
        }

        var price = ConfigWrapperBuilding.GetBuildingData(buildingId)!.unlockRequirements;
        Pay(
            buildingId,
            () => site.Level > 0 ? [] : DataWrapperBuilding.GetBuilding(buildingId).GetCurrentUnlockProgress(price),
            () => WalkToSite(site));
    }

    public void Forge(string toolId)
    {
        var tool = ConfigWrapperItem.GetToolData(toolId)!;
        // A tool costs only coins, so its price is a single line, and the progress towards it is
        // kept by the building that makes it.
        CountObject[] price = [new(Items.Coins, tool.cost)];
        var smithy = DataWrapperBuilding.GetBuilding(tool.source);
        Pay(
            toolId,
            () => DataWrapperItem.IsToolUnlock(toolId) ? [] : smithy.GetCurrentGenericProgress(price),
            () => bot.WalkTo(Surroundings.Require(tool.source).Position + BuildingFrame.Door));
    }

    private void WalkToSite(BaseBuilding site)
    {
        var yard = site.Owner.FindAllInChildren<Collider>().Find(collider => collider.IsTrigger)
            ?? throw new StuckException($"the site of {site.id} is not open.");
        var door = site.Position + BuildingFrame.Door;
        bot.WalkTo(site.Position, place => yard.Contains(place) && place.DistanceTo(door) > DoorstepRadius);
    }

    private void Pay(string what, Func<Dictionary<string, int>> owed, Action walkThere) => supplier.Bring(owed(), () =>
    {
        bot.Errand = $"pay for {what}";
        walkThere();
        // Ends once nothing still owed is left in the bag, whether or not the debt is settled.
        // Owing 30 wood and 10 stone with only 4 stone in hand, the hero stops waiting when those
        // 4 are gone.
        bot.StandUntil(() => !owed().Any(line => line.Value > 0 && Bag.Count(line.Key) > 0), PayingSeconds);
    });
}
