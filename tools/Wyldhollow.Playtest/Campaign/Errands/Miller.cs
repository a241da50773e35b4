/*
 * Decides, one errand at a time, whether to collect from a production building, load it or wait at
 * it. TryGet weighs the stock that Works reads against the amount wanted, then hands over to
 * Collect or TryLoad. Missing ingredients are fetched through the supplier, which may come back
 * here for an ingredient that is itself produced. A false result means that only waiting was left
 * and the caller did not allow it.
 */
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Loads the production buildings and collects from them.</summary>
public sealed class Miller(Bot bot, Supplier supplier)
{
    private const float TransferSeconds = 4;
    private const float LongestWaitSeconds = 45;

    public bool TryGet(ProductionBuilding producer, int amount, bool mayWait)
    {
        var works = new Works(producer);
        // Counted in ingredients: for 5 goods with 1 held, a rate of 3 and 2 ingredients already
        // inside, (5 - 1) * 3 - 2 = 10 are to be ordered.
        var toOrder = works.IsManual ? ((amount - works.Held) * works.Recipe.rate) - works.Ingredients : 0;
        // A building at least half empty of ingredients qualifies, and so does one that can take
        // the whole order; this avoids trips to top up a nearly full one.
        var isWorthLoading = toOrder > 0 && works.Space >= Math.Min(toOrder, works.Ingredients);
        if (works.Held >= Math.Min(amount, works.Capacity) && !Bag.IsFull)
            Collect(works, amount, TransferSeconds);
        else if (isWorthLoading && TryLoad(works, toOrder, mayWait: false))
            return true;
        else if (!mayWait)
            return false;
        else if (works.IsBusy || toOrder <= 0)
            Collect(works, amount, LongestWaitSeconds);
        else
            TryLoad(works, toOrder, mayWait: true);

        return true;
    }

    private bool TryLoad(Works works, int toOrder, bool mayWait)
    {
        var ingredient = works.Recipe.ingredient;
        var carried = Bag.Count(ingredient);
        // A full bag, or an ingredient that is no inventory item, makes whatever is carried a
        // complete load.
        var isAllItCanCarry = carried > 0 && (Bag.IsFull || !ConfigWrapperItem.IsInventoryItem(ingredient));
        if (carried < Math.Min(toOrder, works.Space) && !isAllItCanCarry)
        {
            // Rather than wait for the rest, the building can begin on what there is.
            var couldBegin = carried >= works.Recipe.rate && !works.IsBusy;
            // Waiting is allowed only if the building cannot start: with a rate of 3, an idle
            // building and 4 carried, the load is delivered instead.
            if (supplier.TryFetchIngredient(ingredient, toOrder - carried, mayWait && !couldBegin))
                return true;
            if (!couldBegin)
                return false;
        }

        bot.Errand = $"load {works.Building.id} with {ingredient}";
        bot.WalkTo(works.Building.Position + BuildingFrame.Door);
        bot.StandUntil(() => Bag.Count(ingredient) == 0 || works.Space == 0, TransferSeconds);
        return true;
    }

    private void Collect(Works works, int amount, float seconds)
    {
        bot.Errand = $"collect {amount} {works.Recipe.id}";
        // The goal counts from what the bag holds already: 2 carried and 5 wanted make 7.
        var goal = Bag.Count(works.Recipe.id) + amount;
        bot.WalkTo(works.Building.objectGiveResource.Position);
        bot.StandUntil(() => Bag.Count(works.Recipe.id) >= goal || Bag.IsFull || works.IsSpent, seconds);
    }

    /// <summary>A producer's recipe and stock.</summary>
    private sealed record Works(ProductionBuilding Building)
    {
        /// <summary>
        /// Read once, while the stock properties below are read anew at each call; the conditions
        /// given to StandUntil depend on that.
        /// </summary>
        public ProduceData Recipe { get; } = ConfigWrapperBuilding.GetBuildingData(Building.id)!.produce;

        public bool IsManual => Building is ProductionManualBuilding;

        public int Capacity => (int)DataWrapperUpgrade.GetCurrentUpgradeStat(Building.id);

        public int Held => DataWrapperItem.GetItem(Building.id, Recipe.id);

        public int Ingredients => DataWrapperItem.GetItem(Building.id, Recipe.ingredient);

        public int Space => (Capacity * Recipe.rate) - Ingredients;

        /// <summary>
        /// A building that is not manual counts as busy at all times, so IsSpent never cuts short a
        /// wait there.
        /// </summary>
        public bool IsBusy => !IsManual || Ingredients >= Recipe.rate;

        public bool IsSpent => Held == 0 && !IsBusy;
    }
}
