/*
 * Plays through the things that reward the player: chests, piles and buffs offered for an ad, and
 * a house that sells goods for gems. The tests walk up to an object, tap its button where it has
 * one, and then gather the dropped goods or read the record. Buffs are also taken straight from
 * BuffManager, whose end times are kept as timestamps. Reload and Restart with a time span show
 * which countdowns go on while the player is away.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.Tests.Services;
using Wyldhollow.Game.World.Buffs;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Game.Tests.World;

public sealed class RewardObjectTests : SettledIsland
{
    private static readonly Vector2 InFront = new(0, -0.5f);

    private static BuffManager Buffs => ManagerContainer.GetManager<BuffManager>()!;

    [Fact]
    public void A_chest_counts_once_and_its_countdown_runs_only_while_the_map_is_open()
    {
        var mined = new MessageRecorder(OzmMessageType.OnMiningResource);
        Open(ChestIds.Wooden);
        Assert.Equal([ChestIds.Wooden], mined.Subjects);
        Assert.NotEmpty(SceneDirector.FindAll<GroundProp>());

        StepAway(seconds: 20);
        game.Reload(TimeSpan.FromDays(1));
        Assert.False(game.Thing<Chest>(ChestIds.Wooden).IsActive);
        // Only the 20 seconds spent on the map have been counted down. Had the day away counted as
        // well, nothing would be left of the time.
        Assert.InRange(game.Record.adObjectState.Max(chest => chest.RespawnTime), 215, 220);

        // Setting the longest remaining time to 1 second spares the wait. Open then checks that
        // the chest is back before it opens it a second time.
        game.Record.adObjectState.MaxBy(chest => chest.RespawnTime)!.RespawnTime = 1;
        game.Wait(3);
        Open(ChestIds.Wooden);
    }

    [Fact]
    public void A_chest_without_a_cooldown_stays_open_for_good()
    {
        Open(ChestIds.Gilded);
        game.Wait(3);
        game.Restart(TimeSpan.FromDays(30));

        Assert.False(game.Thing<Chest>(ChestIds.Gilded).IsActive);
    }

    [Fact]
    public void Watching_the_ad_of_one_pile_drops_its_goods_and_rests_every_pile()
    {
        var pile = game.Thing<AdResourceObject>("o_ad_wood");
        game.StandAt(pile.Position + new Vector2(0, -0.8f), seconds: 0.5f);

        // Tap works in screen coordinates, so the button's place in the world is first converted
        // by the camera.
        game.Tap(GameUtils.Cam!.WorldToScreen(pile.btnAds.Position));
        game.CloseAd(afterSeconds: 31);
        GatherPiles();

        Assert.Equal(pile.textQuantity.Text, $"{game.Carried(Items.Wood)}");
        // Only one ad was watched, but the offers of all piles must be gone.
        Assert.All(SceneDirector.FindAll<AdResourceObject>(), any => Assert.False(any.groupActive.IsActive));
    }

    [Fact]
    public void The_reward_house_sells_for_exactly_its_price_and_not_for_less()
    {
        var house = SceneDirector.FindFirst<AdHouseObject>()!;
        // What the player already carries is subtracted, so that he holds exactly the price.
        game.Give(Items.Gems, house.price - game.Carried(Items.Gems));
        game.StandAt(house.dropBound.Position, seconds: 0.5f);

        game.Tap(GameUtils.Cam!.WorldToScreen(house.btn.Position));
        GatherPiles();
        Assert.Equal((0, house.textQuantity.Text), (DataWrapperItem.Gem, $"+{game.Carried(Items.Wood)}"));

        game.Give(Items.Gems, house.price - 1);
        // The handler is called directly, past the button, so it must itself refuse a player who
        // is one gem short.
        house.OnClickBuy();
        Assert.Equal(house.price - 1, DataWrapperItem.Gem);
    }

    [Fact]
    public void A_tree_nearby_lures_the_player_from_a_stand_only_once_its_offer_is_closed()
    {
        var place = game.Thing<AdBuffObject>("o_buff_free").Position + new Vector2(-0.9f, 0.3f);
        game.StandAt(place, seconds: 4);
        Assert.True(BuffUI.Instance.IsShowing);
        // The spot is near both the stand and a tree. While the offer is open he must not have
        // moved at all; after Escape he goes for the wood by himself.
        Assert.Equal(place, PlayerPosition);

        game.Press(Key.Escape);
        game.WaitUntil(() => game.Carried(Items.Wood) > 0, seconds: 6);
    }

    [Fact]
    public void Buff_lengths_add_up_under_their_id_while_the_buff_lasts()
    {
        var taken = new MessageRecorder(OzmMessageType.OnTakeBuff);
        Buffs.TakeBuff(Constants.ID.BUFF_SPEED, 300);
        Buffs.TakeBuff(BuffCatalogue.FreeSpeed, 300.9f);
        Buffs.TakeBuff("buff_of_no_one", 300);
        // The free buff is entered under the id of the speed buff, so 300 and 300.9 add up to 600
        // whole seconds. The unknown id changes nothing.
        Assert.Equal(600, SpeedLeft());

        game.WallClock.Advance(TimeSpan.FromHours(1));
        Buffs.TakeBuff(Constants.ID.BUFF_SPEED, 300);
        // After an hour the 600 seconds are over, so the new length counts from now and not from
        // the old end. The three messages include the free buff, reported under the speed id.
        Assert.Equal((300, 3), (SpeedLeft(), taken.Subjects.Count(id => id is Constants.ID.BUFF_SPEED)));

        static int SpeedLeft() => TimeManager.SecondsUntil(DataWrapperTimestamp.GetTimestamp(Constants.ID.BUFF_SPEED));
    }

    [Fact]
    public void The_bag_buff_is_for_good()
    {
        var before = DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity);

        // A length of 0 does not end this buff: the 50 places are still there after a restart a
        // day later.
        Buffs.TakeBuff(BuffCatalogue.Bag, 0);
        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal(before + 50, DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity));
    }

    private void Open(string chestId)
    {
        var chest = game.Thing<Chest>(chestId);
        // Without this check a chest that is already open would satisfy the wait below, and the
        // test would pass without opening anything.
        Assert.True(chest.IsActive);
        game.StandAt(chest.Position + InFront);
        if (game.TryWaitUntil(() => !chest.IsActive, seconds: 3))
            return;

        // Reaching for a chest may bring the harvest offer, which stops time until it is closed.
        game.Press(Key.Escape);
        game.WaitUntil(() => !chest.IsActive, seconds: 3);
    }
}
