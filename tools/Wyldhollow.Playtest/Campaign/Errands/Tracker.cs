/*
 * Chases moving targets with the bot's legs, picking the nearest one that can be had at the
 * moment. Each call is one bounded attempt that may end empty-handed, so callers have to ask
 * again.
 */
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Hunting;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Runs after hens and prey.</summary>
public sealed class Tracker(Bot bot, Forager forager)
{
    private const float ChaseSeconds = 20;
    private const float SpearDistance = 0.9f;
    private const float WaitSeconds = 2;

    public bool TryCatch(string animalId, bool mayWait)
    {
        bot.Errand = $"catch a {animalId}";
        // The chase ends once the bag holds one such animal, so a single catch is the most to
        // expect from a call.
        if (Surroundings.All<Chicken>(animalId).Where(hen => hen.collectible.CanBeCollected).Nearest() is { } nearest)
            bot.Legs.Pursue(nearest, within: 0, until: () => Bag.Count(animalId) > 0, ChaseSeconds);
        else if (mayWait)
            bot.Stand(WaitSeconds);
        else
            return false;

        return true;
    }

    public void Hunt(HuntingZone ground, string itemId)
    {
        bot.Errand = $"hunt in {ground.id}";
        if (ground.Owner.FindAllInChildren<Prey>().Where(prey => prey.IsActive).Nearest() is not { } quarry)
        {
            // With no active prey, waiting inside the ground gives some time to appear before the
            // next attempt.
            bot.WalkTo(ground.Position, within: 1);
            bot.Stand(WaitSeconds);
            return;
        }

        bot.Legs.Pursue(quarry, SpearDistance, until: () => !quarry.IsActive || !quarry.Owner.IsActive, ChaseSeconds);
        // The hunt itself yields nothing to the bag; the item is picked up from where the hero
        // stands when the chase ends.
        forager.PickUp(itemId, Bot.Here);
    }
}
