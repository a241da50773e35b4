/*
 * Takes hens and cows through catching, delivery, feeding, reloads and clock shifts on the island
 * SettledIsland sets up, then checks counts, places and stored goods. CatchHen and LoneCow bring
 * the scene to a known state, and Follow keeps the player on a wandering animal until a condition
 * holds. Results are read from the bag through game.Carried, from stored items through
 * DataWrapperItem, or from the animals themselves. Animals are looked up again after a reload or
 * restart instead of being kept from before.
 */
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.World;

public sealed class AnimalTests : SettledIsland
{
    private static List<Chicken> Hens => SceneDirector.FindAll<Chicken>();

    private static AnimalWalkZone HenPen => AnimalWalkZone.GetAnimalZone(AnimalIds.Hen)!;

    [Fact]
    public void A_caught_hen_becomes_a_roast_and_walks_home_without_the_flock_ever_growing()
    {
        CatchHen();
        game.StandAtDoor(Buildings.RoastHouse, seconds: 0.5f);
        // The flock starts at three, so the delivered hen has left both the bag and the lookup,
        // and two remain.
        Assert.Equal((0, 2), (game.Carried(AnimalIds.Hen), Hens.Count));

        // The delivered hen rests in the pool while the map changes under her.
        game.Reload();
        game.Wait(25);
        Assert.Equal(1, DataWrapperItem.GetItem(Buildings.RoastHouse, Items.Roast));
        Assert.Equal(3, Hens.Count(hen => hen.collectible.CanBeCollected && HenPen.col.Contains(hen.Position)));

        DataWrapperUpgrade.IncreaseUpgradeLevel(Buildings.HenCoop);
        game.Step(2);
        Assert.Equal(4, Hens.Count);
    }

    [Fact]
    public void A_player_on_foot_can_run_a_hen_down_and_carry_her_to_the_roast_house()
    {
        var legs = new Legs(() => PlayerPosition, () => game.Step());
        game.StandAtSide(Buildings.HenCoop, seconds: 10);

        // Each dash aims at the place the hen had when it began, so a hen that moves on needs
        // another dash with a fresh position. If eight dashes fail, the roast house count at the
        // end fails the test.
        for (var dash = 0; dash < 8 && game.Carried(AnimalIds.Hen) == 0; dash++)
            legs.WalkTo(Hens[0].Position, until: () => game.Carried(AnimalIds.Hen) > 0);
        legs.WalkTo(game.Thing<BaseBuilding>(Buildings.RoastHouse).Position + BuildingFrame.Door);
        legs.Stop();
        game.Wait(0.5f);

        Assert.Equal(1, DataWrapperItem.GetItem(Buildings.RoastHouse, AnimalIds.Hen));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(500)]
    public void A_dropped_hen_gets_home_and_can_be_caught_again_even_where_no_path_leads(float distance)
    {
        var hen = CatchHen();
        game.StandAt(HenPen.Position - new Vector2(distance, distance / 2));

        SceneDirector.FindFirst<Collector>()!.AbortCollecting();
        game.WaitUntil(() => hen.collectible.CanBeCollected, seconds: 15);

        Assert.True(HenPen.col.Contains(hen.Position));
        // An empty log passes too, but an error without this text fails the test.
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains("Null Zone", error));
    }

    [Fact]
    public void A_hen_carried_off_the_map_is_back_in_her_pen_and_not_in_the_bag_as_well()
    {
        CatchHen();

        game.Reload();

        Assert.Equal((0, 3), (game.Carried(AnimalIds.Hen), Hens.Count));
    }

    [Fact]
    public void A_half_fed_cow_remembers_and_once_fed_gives_milk_at_one_touch()
    {
        game.Give(Items.Wheat, 2);
        Follow(LoneCow(), until: () => game.Carried(Items.Wheat) == 0);

        game.Reload();
        var cow = LoneCow();
        Assert.Equal("1", cow.textIngredientCount.Text);

        // A cow needs three wheat. Two were eaten before the reload, so she takes one of these and
        // the other stays in the bag.
        game.Give(Items.Wheat, 2);
        Follow(cow, until: () => cow.panelSM.CurrentState == cow.panelHarvest);
        Assert.Equal(1, game.Carried(Items.Wheat));
        game.WaitUntil(() => cow.panelSM.CurrentState == cow.panelHungry, seconds: 3);
        GatherPiles();
        Assert.Equal(2, game.Carried(Items.Milk));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void A_fed_cow_ripens_while_the_game_is_shut_but_not_by_a_clock_set_back(int daysAway, bool isRipe)
    {
        game.Give(Items.Wheat, 3);
        Follow(LoneCow(), until: () => game.Carried(Items.Wheat) == 0);

        // The restart moves the clock by a day either way, so in the second case the time is
        // earlier than the feeding.
        game.Restart(TimeSpan.FromDays(daysAway));

        var cow = LoneCow();
        Assert.Equal(isRipe ? cow.panelHarvest : cow.panelProducing, cow.panelSM.CurrentState);
    }

    private Chicken CatchHen()
    {
        // The list pattern also fails on an empty flock, so this waits for a first hen to exist as
        // well as for her to be catchable.
        game.WaitUntil(() => Hens is [{ collectible.CanBeCollected: true }, ..], seconds: 15);
        game.StandAt(Hens[0].Position, seconds: 0.1f);
        return Assert.Single(Hens, hen => hen.state == BaseAnimal.AnimalBehaviour.Taken);
    }

    /// <summary>
    /// Switches off the rest of the herd, so that standing by this cow cannot feed another one.
    /// </summary>
    private AnimalProducing LoneCow()
    {
        game.Wait(8);
        var herd = SceneDirector.FindAll<AnimalProducing>();
        foreach (var other in herd.Skip(1))
            other.Owner.SetActive(false);
        return herd[0];
    }

    private void Follow(BaseAnimal animal, Func<bool> until)
    {
        for (var frame = 0; frame < 2000 && !until(); frame++)
            game.StandAt(animal.Position);
        // The condition is evaluated once more here, so it must stay true once met.
        Assert.True(until());
    }
}
