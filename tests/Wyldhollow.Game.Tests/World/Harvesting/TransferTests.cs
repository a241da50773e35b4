/*
 * Puts objects that give, take or are caught beside the player in a Clearing, lets game time run,
 * and checks what each transfer leaves behind. A test reads the outcome from callbacks that count
 * or log, from the bag, or from the dictionary of needs it handed over. xUnit builds a new
 * instance for each test, so the Clearing and its bag are fresh each time and Dispose ends them.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Resources;
using static Wyldhollow.Game.Tests.World.Harvesting.Clearing;

namespace Wyldhollow.Game.Tests.World.Harvesting;

public sealed class TransferTests : IDisposable
{
    private readonly Clearing game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_flow_ever_faster_from_a_stock_even_into_a_full_bag()
    {
        FillBag();
        List<int> amounts = [];
        var stock = Pad(new ObjectGiveResourceContinously { propTargetPos = Player.Owner });
        stock.onGiveResource += (_, amount) => amounts.Add(amount);
        stock.SetupData(new HarvestData { reward = Items.Coins, HarvestDurability = 1000 }, [CharacterType.Player]);
        game.Wait(3);
        // Distinct keeps values in the order they first appear, so this fixes the growth of the
        // steps: 1, then 10, then 100. The sum holds the total to the durability of 1000, whatever
        // the size of the last steps.
        Assert.Equal([1, 10, 100], amounts.Distinct().Take(3));
        Assert.Equal(1000, amounts.Sum());
    }

    [Fact]
    public void A_site_takes_its_needs_in_order_skips_what_is_lacking_and_completes_once()
    {
        var (log, completions) = (new List<string>(), 0);
        var site = Site(new() { [Items.Wood] = 5, [Items.Stone] = 3, [Items.Clay] = 1 });
        site.onTakeResource += (id, _) => log.Add(id);
        site.onFullyTakeResource += () => completions++;
        game.Give(Items.Clay, 2);
        game.Give(Items.Wood, 9);
        game.Wait(2);
        // No stone is carried yet, so the log goes from wood straight to clay. Of 9 wood 5 are
        // taken and of 2 clay 1, which leaves 4 and 1, and the stone still owed keeps the site
        // from completing.
        Assert.Equal([Items.Wood, Items.Clay], log.Distinct());
        Assert.Equal((4, 1, 0), (game.Carried(Items.Wood), game.Carried(Items.Clay), completions));
        Assert.Equal(GameUtils.GetTranslateText("noti_missing_item"), Thought);

        game.Give(Items.Stone, 10);
        game.Wait(2);
        Assert.Equal((7, 1), (game.Carried(Items.Stone), completions));
    }

    [Fact]
    public void The_nearer_point_takes_until_it_is_hidden()
    {
        Dictionary<string, int> near = new() { [Items.Stone] = 1 }, far = new() { [Items.Wood] = 1 };
        var nearSite = Site(near, x: 0.5f);
        Site(far, x: -1);
        game.Give(Items.Wood, 1);
        game.Wait(1);
        // The site counts down the very dictionary it was given, so the test can read the open
        // need from it. The nearer site wants stone, which the player lacks, and still holds back
        // the farther one.
        Assert.Equal(1, far[Items.Wood]);

        nearSite.Owner.SetActive(false);
        game.Wait(1);
        Assert.Equal(0, far[Items.Wood]);
    }

    [Fact]
    public void Catches_leave_the_arms_as_they_leave_the_bag_and_a_swing_drops_the_rest()
    {
        var (delivered, released) = (0, 0);
        for (var i = 0; i < 4; i++)
        {
            var hen = new SceneObject().With(Collider.Trigger(Footprint.Circle(0.1f)));
            var collectible = hen.Add(new Collectible { id = AnimalIds.Hen, sourceObject = hen, maxTaken = 3 });
            collectible.onTaken += () => collectible.CanBeCollected = false;
            collectible.onDeliver += () => delivered++;
            collectible.onRelease += () => released++;
            Put(hen, x: 0.2f);
        }

        game.Wait(0.2f);
        Assert.Equal(3, game.Carried(AnimalIds.Hen));

        Bag.RemoveItem(AnimalIds.Hen, 2);
        Plant<Resource>(Nodes.Tree);
        game.Wait(0.2f);
        // Four hens are in reach but maxTaken stops at 3. Removing 2 from the bag delivers 2, and
        // the swing at the tree releases the last, which leaves the bag without hens.
        Assert.Equal((2, 1, 0), (delivered, released, game.Carried(AnimalIds.Hen)));
    }

    private static ObjectTakeResource Site(Dictionary<string, int> needs, float x = 0)
    {
        var site = Pad(new ObjectTakeResource { propTargetPos = Player.Owner, CanShowMissingResourceUI = false }, x);
        site.SetupData(needs, [CharacterType.Player]);
        return site;
    }
}
