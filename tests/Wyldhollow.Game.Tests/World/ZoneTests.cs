/*
 * Follows a zone from sunken, through its quest and its payment, to risen land. The constructor
 * opens just the first zone and puts the player at the shore of the second, near enough to pay.
 * Payment needs the quest to be finished and then goes on by itself from the bag as time runs. The
 * amounts paid are saved, so several tests restart the game in between and check that the zone
 * goes on from there. The last test checks the order of the rising on its own, without a game.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Terrain;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Tests.World;

public sealed class ZoneTests : IDisposable
{
    private const string Bag = Constants.ID.PLAYER_ID;

    private readonly TestGame game = TestGame.Launched();

    public ZoneTests()
    {
        game.Visit(openZones: 1);

        // On the road, at the water's edge.
        game.StandOnTile(11, 5);
    }

    private ZoneObject Zone => game.Zone(1);

    private ZoneData Row => ConfigWrapperZone.GetZoneData(Zone.id);

    /// <summary>
    /// Single throws unless the zone asks for exactly one kind of thing. The tests rely on that
    /// when they put only wood into the bag.
    /// </summary>
    private int Price => Row.requirements.Single().Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sunken_zone_is_water_that_stops_the_player_and_takes_nothing_before_its_quest()
    {
        // He carries the full price, so only the unfinished quest can keep the zone from taking
        // it.
        DataWrapperItem.AddItem(Bag, Items.Wood, Price);
        game.Hold(Key.D, seconds: 2);
        game.Wait(3);

        Assert.Equal(
            game.Zone(0).id,
            ZoneManager.Instance!.GetZone(MapGrids.Tiles.WorldToCell(PlayerController.Instance!.Position)));
        Assert.All(
            Zone.bounds.Cells(), cell => Assert.Same(GroundTile.Water, MapManager.Instance!.groundTilemap.Get(cell)));
        // The search includes the zone itself. Finding nothing else shows that none of its things
        // have been placed yet.
        Assert.Equal([Zone], Zone.Owner.FindAllInChildren<MapObject>());
        Assert.Equal(Price, DataWrapperItem.GetItem(Bag, Items.Wood));
        Assert.False(Zone.unlockRequirePanel.Owner.IsActive);
    }

    [Fact]
    public void A_half_paid_zone_remembers_its_wood_after_a_restart()
    {
        CompleteZoneQuest();
        // The bag is two short of the price, so the zone empties it and stays closed. After the
        // restart the panel must ask for the remaining 2.
        DataWrapperItem.AddItem(Bag, Items.Wood, Price - 2);
        game.WaitUntil(() => !DataWrapperItem.HasItem(Bag, Items.Wood));

        game.Restart();
        game.StandOnTile(11, 5);
        game.WaitUntil(() => Zone.unlockRequirePanel.Owner.IsActive);
        Assert.Equal("2", Zone.unlockRequirePanel.elements[0].textQuantity.Text);
        Assert.False(Zone.IsUnlock);

        game.StandOnTile(3, 5);
        game.Step(5);
        Assert.False(Zone.unlockRequirePanel.Owner.IsActive);
    }

    [Fact]
    public void A_paid_zone_rises_away_from_the_player_and_ends_as_its_file_describes_it()
    {
        var layout = MapReader.Read(Islands.Wyldhollow).Zones[1];
        var ground = MapManager.Instance!.groundTilemap;
        // Both lists in the checks below are filtered from this one, so they share its order and
        // can be compared directly.
        var land = layout.Bounds.Cells().Where(layout.IsWalkable).ToList();
        CompleteZoneQuest();
        DataWrapperItem.AddItem(Bag, Items.Wood, Price);
        game.WaitUntil(() => Zone.IsUnlock);

        game.Wait(0.25f);
        // The player stands on the side of the low X, so after a quarter of a second just the
        // three columns nearest to him may be land.
        Assert.Equal(
            land.Where(cell => cell.X < layout.Bounds.X + 3), land.Where(cell => ground.Get(cell) != GroundTile.Water));

        game.Wait(2);
        Assert.All(land, cell => Assert.Equal(layout.Ground[cell], GroundTile.KindAt(ground, cell)));
        // Water blocks the player through tiles of the collider map, so risen land must have none
        // left or it could not be entered.
        Assert.All(land, cell => Assert.False(MapManager.Instance.groundColliderTilemap.Has(cell)));
        Assert.Equal(
            layout.Things.Count(thing => thing.Type == "node"), Zone.Owner.FindAllInChildren<Resource>().Count);
        Assert.Equal(1, DataWrapperQuest.GetAchievement(Zone.id, AchievementType.OpenZone).Progress);

        // An open zone has forgotten what was paid: a late quest hint must not ask for the whole price again.
        Zone.ForceShowRequirement();
        Assert.False(Zone.unlockRequirePanel.Owner.IsActive);
    }

    [Fact]
    public void A_zone_that_was_paid_in_full_before_leaving_is_open_at_the_next_start()
    {
        DataWrapperQuest.CompleteQuestSimple(Row.unlockQuest);
        // The payment is written straight into the record and no message is sent, as if the game
        // had ended before the zone could open. The next start has to open it and count the
        // achievement once.
        DataWrapperMap.GetZone(Zone.id).IncreaseUnlockProgress(Items.Wood, Price);
        game.Restart();

        Assert.True(Zone.IsUnlock);
        Assert.NotSame(GroundTile.Water, MapManager.Instance!.groundTilemap.Get(new Cell(12, 5)));
        Assert.Equal(1, DataWrapperQuest.GetAchievement(Zone.id, AchievementType.OpenZone).Progress);
    }

    [Fact]
    public void A_zone_with_the_largest_int_paid_of_each_thing_it_asks_for_is_open_at_the_next_start()
    {
        var zone = game.Zone(2).id;
        var row = ConfigWrapperZone.GetZoneData(zone);
        DataWrapperQuest.CompleteQuestSimple(row.unlockQuest);
        // Each amount fits into an int, but two of them added together do not, so the payment must
        // be judged without such a sum overflowing.
        foreach (var need in row.requirements)
            DataWrapperMap.GetZone(zone).IncreaseUnlockProgress(need.id, int.MaxValue);
        game.Restart();

        Assert.True(game.Zone(2).IsUnlock);
    }

    /// <summary>
    /// The block covers cells 0 to 3 both ways. A player at (-1, 2) is beyond its low X side, so
    /// the first line is at (0, 0); at (5, 2) he is beyond the high X side and it starts at (3, 0).
    /// The other two cases do the same along Y.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, RevealSide.BotLeft, 0, 0)]
    [InlineData(2, -1, RevealSide.BotRight, 0, 0)]
    [InlineData(5, 2, RevealSide.TopRight, 3, 0)]
    [InlineData(2, 5, RevealSide.TopLeft, 0, 3)]
    public void The_sweep_begins_on_the_players_side(int x, int y, RevealSide side, int firstX, int firstY)
    {
        var sweep = RevealSweep.From(
            MapGrids.Tiles.CellToWorld(new Cell(x, y)), new CellBlock(0, 0, 4, 4), MapGrids.Tiles);
        Assert.Equal((side, new Cell(firstX, firstY)), (sweep.Side, sweep.Lines.First().Position));
    }

    private void CompleteZoneQuest()
    {
        // As the record is updated first, the zone finds its quest completed when the message
        // arrives.
        DataWrapperQuest.CompleteQuestSimple(Row.unlockQuest);
        Bus.Send(OzmMessageType.OnCompleteQuest, Row.unlockQuest);
    }
}
