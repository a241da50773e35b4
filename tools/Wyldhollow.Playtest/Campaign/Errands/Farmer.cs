/*
 * Gets a product from plots or animals, one chore per call. TryGrow and TryTend describe both as a
 * Bed that is hungry, ripe or neither, and TryWork picks the chore: feed, else fetch feed, else
 * harvest, else wait. The result is true if something was done or waited for, so the caller has to
 * call again until it has enough.
 */
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Buildings;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Waters and reaps plots; feeds animals and takes what they give.</summary>
public sealed class Farmer(Bot bot, Supplier supplier, Forager forager)
{
    private const float ChoreSeconds = 3;
    private const float ChaseSeconds = 10;
    private const float ArmsLength = 0.35f;
    private const float WaitSeconds = 1;

    public bool TryGrow(BaseBuilding farm, int amount, bool mayWait)
    {
        var plots = farm.Owner.FindAllInChildren<Farm>();
        // A plot has no panel for ripeness: it is ripe when it neither needs water nor grows. The
        // yield is read from the first plot and taken to hold for them all.
        var beds = plots.ConvertAll(plot => new Bed(
            plot,
            IsHungry: () => plot.panelNeedWater.IsActiveSelf,
            IsRipe: () => !plot.panelNeedWater.IsActiveSelf && !plot.panelGrowing.IsActiveSelf));
        return TryWork(farm, beds, plots[0].upgradeId, amount, mayWait);
    }

    public bool TryTend(AnimalBuilding pen, int amount, bool mayWait)
    {
        var beds = Surroundings.All<AnimalProducing>(pen.animalId).Select(animal => new Bed(
            animal,
            IsHungry: () => animal.panelHungry.IsActiveSelf,
            IsRipe: () => animal.panelHarvest.IsActiveSelf));
        return TryWork(pen, [.. beds], pen.animalId, amount, mayWait);
    }

    private static Bed? Nearest(IEnumerable<Bed> beds) => beds.MinBy(bed => bed.Thing.Position.DistanceTo(Bot.Here));

    private bool TryWork(BaseBuilding building, List<Bed> beds, string yieldId, int amount, bool mayWait)
    {
        var recipe = ConfigWrapperBuilding.GetBuildingData(building.id)!.produce;
        // Rounded up, as part of a harvest cannot be had: 5 wanted at 2 a harvest makes 3.
        var harvests = (int)MathF.Ceiling(amount / DataWrapperUpgrade.GetCurrentUpgradeStat(yieldId));
        // Beds that are growing or ripe are already served. With 3 harvests needed and 2 such
        // beds, 1 serving is left; at zero or below, no bed is fed.
        var servings = harvests - beds.Count(bed => !bed.IsHungry());
        var hungry = servings > 0 ? Nearest(beds.Where(bed => bed.IsHungry())) : null;
        var ripe = Bag.IsFull ? null : Nearest(beds.Where(bed => bed.IsRipe()));
        var feed = Bag.Count(recipe.ingredient);
        bot.Errand = $"get {amount} {recipe.id} at {building.id}";

        if (hungry is not null && feed >= recipe.rate)
        {
            Visit(hungry, until: () => !hungry.IsHungry() || Bag.Count(recipe.ingredient) == 0);
            return true;
        }

        // With 1 serving at a rate of 4 and 1 feed in the bag, 3 are lacking. They are fetched
        // only when nothing is ripe and the bag has room.
        var lacking = (servings * recipe.rate) - feed;
        if (ripe is null && lacking > 0 && !Bag.IsFull
            && supplier.TryFetchIngredient(recipe.ingredient, lacking, mayWait && hungry is not null))
            return true;

        if (ripe is not null)
        {
            Visit(ripe, until: () => !ripe.IsRipe());
            forager.PickUp(recipe.id, ripe.Thing.Position);
        }
        else if (mayWait)
        {
            bot.WalkTo(building.focusAnchorLevel1.Position, within: 2);
            bot.Stand(WaitSeconds);
        }

        return ripe is not null || mayWait;
    }

    private void Visit(Bed bed, Func<bool> until)
    {
        // An animal may move, so it is pursued and not walked to; the chase ends at arm's length,
        // and the chore itself is then waited for.
        bot.Legs.Pursue(bed.Thing, ArmsLength, () => until() || IsAtHand(), ChaseSeconds);
        bot.StandUntil(until, ChoreSeconds);

        bool IsAtHand() => bed.Thing.Position.DistanceTo(Bot.Here) <= ArmsLength;
    }

    /// <summary>A plot or an animal: fed, it ripens in time.</summary>
    private sealed record Bed(Component Thing, Func<bool> IsHungry, Func<bool> IsRipe);
}
