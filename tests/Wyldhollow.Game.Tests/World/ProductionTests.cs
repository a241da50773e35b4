/*
 * Checks what buildings and a farm plot produce, both in play and while the player is away. Stock
 * fills a building and restarts its clock, Reload shifts the wall clock by a span and loads the
 * game again, and the tests then compare the stored goods and the seconds elapsed in the running
 * cycle. A negative span sets the clock back, which must neither make goods nor take any away. The
 * other tests carry goods by hand and let game time run.
 */
using Wyldhollow.Game.World.Buildings;

namespace Wyldhollow.Game.Tests.World;

public sealed class ProductionTests : SettledIsland
{
    // At level 1 the hut takes 9 s for a fish, the sawmill 5 s and 2 wood for a plank; each holds 10.
    private const string Hut = Buildings.FishingHut;
    private const string Mill = Buildings.Sawmill;

    /// <summary>
    /// In 40 seconds the hut makes 4 fish of 9 seconds each and has 4 seconds over, so 3 become 7.
    /// An hour would suffice for 400, but it stops at 10 with the cycle at 0. A count already above
    /// the limit is neither cut nor overflows.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 7, 4)]
    [InlineData(3, 3600, 10, 0)]
    [InlineData(3, -100, 3, -100)]
    [InlineData(int.MaxValue, 40, int.MaxValue, 4)]
    public void An_automatic_building_saves_what_it_made_while_the_player_was_away(
        int held, int away, int after, int running)
    {
        Stock(Hut, (Items.Fish, held));

        game.Reload(TimeSpan.FromSeconds(away));

        Assert.Equal(after, DataWrapperItem.GetItem(Hut, Items.Fish));
        Assert.InRange(new ProductionClock(Hut).Elapsed, running, running + 1);
    }

    /// <summary>
    /// In 17 seconds three cycles of 5 fit, with 2 seconds over: 3 planks more and 6 wood less.
    /// With 7 wood, three planks leave 1, too little for another. With 8 planks there is room for
    /// 2, so only 4 wood are used.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 17, 4, 14, 2)]
    [InlineData(1, 20, 3, 1, 20, 3)]
    [InlineData(1, 7, 100, 4, 1, 0)]
    [InlineData(8, 20, 100, 10, 16, 0)]
    [InlineData(1, 20, -100, 1, 20, -100)]
    public void A_manual_building_catches_up_as_far_as_time_wood_and_room_allow(
        int planks, int wood, int away, int planksAfter, int woodAfter, int running)
    {
        Stock(Mill, (Items.Plank, planks), (Items.Wood, wood));

        game.Reload(TimeSpan.FromSeconds(away));

        Assert.Equal(
            (planksAfter, woodAfter),
            (DataWrapperItem.GetItem(Mill, Items.Plank), DataWrapperItem.GetItem(Mill, Items.Wood)));
        Assert.InRange(new ProductionClock(Mill).Elapsed, running, running + 1);
    }

    /// <summary>
    /// The two shifts cancel out, so only the seconds really played may count: 10 are enough for
    /// one fish of 9 seconds, and 6 for one plank of 5.
    /// </summary>
    [Theory]
    [InlineData(Hut, Items.Fish, 0, 0)]
    [InlineData(Hut, Items.Fish, 10, 1)]
    [InlineData(Mill, Items.Plank, 6, 1)]
    public void A_trip_of_the_clock_a_day_back_and_forward_again_is_not_counted_as_time_away(
        string id, string product, int secondsPlayedBehind, int madeBehind)
    {
        Stock(id, (Items.Wood, 20));
        game.Reload(TimeSpan.FromDays(-1));
        game.Wait(secondsPlayedBehind);
        Assert.Equal(madeBehind, DataWrapperItem.GetItem(id, product));

        game.Reload(TimeSpan.FromDays(1));
        Assert.Equal(madeBehind, DataWrapperItem.GetItem(id, product));
    }

    [Fact]
    public void Wood_goes_in_at_the_door_and_planks_come_out_at_the_side_even_through_a_pause()
    {
        var started = new MessageRecorder(OzmMessageType.OnStartProduce);
        game.Give(Items.Wood, 25);
        game.StandAtDoor(Mill, seconds: 2);
        Assert.Equal(5, game.Carried(Items.Wood));

        StepAway();
        // Scaled time stands still for these 10 seconds, yet production must go on. Two cycles of
        // 5 seconds end, and the third start message belongs to the cycle that is then running.
        Clock.Scale = 0;
        game.Wait(10);
        Clock.Scale = 1;
        game.StandAtSide(Mill, seconds: 1);

        Assert.Equal(2, game.Carried(Items.Plank));
        Assert.Equal(3, started.Subjects.Count(product => product is Items.Plank));
    }

    [Fact]
    public void An_upgrade_makes_room_without_losing_the_running_cycle()
    {
        Stock(Mill, (Items.Wood, 20));
        game.Reload(TimeSpan.FromSeconds(3));

        DataWrapperUpgrade.IncreaseUpgradeLevel(Mill);
        game.Give(Items.Wood, 30);
        // The cycle stood at 3 of 5 seconds, so 2.2 more complete it. Had the upgrade started it
        // afresh, the count would be only about 2.2. The 30 wood show the new room, as the mill
        // took no more than 20 at level 1.
        game.StandAtDoor(Mill, seconds: 2.2f);

        Assert.Equal(1, DataWrapperItem.GetItem(Mill, Items.Plank));
        Assert.Equal(30, DataWrapperItem.GetItem(Mill, Items.Wood));
    }

    [Fact]
    public void A_watered_plot_ripens_while_away_gives_the_upgraded_yield_and_asks_for_water_again()
    {
        var place = SceneDirector.FindFirst<Farm>()!.Position;
        var mined = new MessageRecorder(OzmMessageType.OnMiningResource);
        game.Give(Items.Water, 1);
        game.StandAt(place, seconds: 1);
        Assert.Equal(0, game.Carried(Items.Water));

        game.Reload(TimeSpan.FromMinutes(1));
        // The upgrade comes after the wheat has ripened but before it is cut, so the yield has to
        // be worked out at the harvest.
        DataWrapperUpgrade.IncreaseUpgradeLevel("wheat_yield");
        game.StandAt(place, seconds: 0.5f);
        GatherPiles();
        Assert.Equal(4, game.Carried(Items.Wheat));
        // One message stands for the whole harvest, not one for each of the 4 wheat.
        Assert.Equal([Items.Wheat], mined.Subjects);

        game.Give(Items.Water, 2);
        game.StandAt(place, seconds: 2);
        Assert.Equal(1, game.Carried(Items.Water));
    }

    [Fact]
    public void A_plot_watered_before_the_clock_was_set_back_a_year_still_ripens_in_its_usual_time()
    {
        var place = SceneDirector.FindFirst<Farm>()!.Position;
        game.Give(Items.Water, 1);
        game.StandAt(place, seconds: 1);

        // A ripening time saved as a date would now lie a year ahead. The plot must still be ripe
        // after 60 seconds of play.
        game.Reload(TimeSpan.FromDays(-365));
        game.Wait(seconds: 60);
        game.StandAt(place, seconds: 0.5f);
        GatherPiles();
        Assert.True(game.Carried(Items.Wheat) > 0);
    }

    private static void Stock(string buildingId, params (string Item, int Count)[] items)
    {
        foreach (var (item, count) in items)
            DataWrapperItem.SetItem(buildingId, item, count);
        // The cycle is started again from the moment of stocking, so the seconds expected by the
        // tests are counted from 0.
        new ProductionClock(buildingId).Restart();
    }
}
