/*
 * Checks the rules by which the DataWrapper classes change the saved record: items, building
 * sites, experience, dungeons, workers and equipment. Tests of data alone use DataGame, which can
 * also record messages, while those that restart, let time pass or need a running world launch a
 * TestGame. The wrappers are static and work on the current record, so the order of calls within a
 * test matters. Two themes recur: counts stop at the largest int, and reading a record again must
 * not lose or double anything.
 */
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Tests.Data;

public sealed class DataWrapperTests
{
    /// <summary>
    /// Inventories are keyed by the id of their owner, so the same calls serve the hero's bag and a
    /// building's store.
    /// </summary>
    private const string Bag = Constants.ID.PLAYER_ID;

    [Fact]
    public void The_bag_announces_and_counts_what_really_changed_and_a_store_keeps_quiet()
    {
        using var game = new DataGame();
        // Listening starts after the launch, so messages sent while loading stay out of the list.
        game.Listen();

        DataWrapperItem.AddItem(Bag, Items.Wood, 3);
        // Far more is asked than the bag holds. The 3 that were there are taken, and the message
        // and the achievement say 3, not 500.
        DataWrapperItem.RemoveItem(Bag, Items.Wood, 500);
        DataWrapperItem.AddItem(Buildings.Storage, Items.Wood, 4);

        Assert.Equal(["OnReceiveItem m_1 3", "OnDataChange", "OnConsumeItem m_1 3", "OnDataChange", "OnDataChange"],
            game.Heard);
        // The 4 put into the storage building are not counted as received.
        Assert.Equal(3, DataWrapperQuest.GetAchievement(Items.Wood, AchievementType.ReceiveItem).Progress);
        Assert.Equal(3, DataWrapperQuest.GetAchievement(Items.Wood, AchievementType.ConsumeItem).Progress);
    }

    [Fact]
    public void Only_goods_take_room_and_a_full_bag_refuses_nothing()
    {
        using var game = new DataGame();
        foreach (var id in new[] { Items.Wood, Items.Plank, Items.Scroll, Items.TideKey, Items.Coins })
            DataWrapperItem.AddItem(Bag, id, 100);
        DataManager.Current.gameData.inventoryAdded = 5;

        // Five kinds of 100 were added but only 300 count, so two of the kinds take no room.
        Assert.Equal(300, DataWrapperItem.GetInventoryCount(Bag));
        Assert.Equal(
            DataWrapperUpgrade.GetCurrentUpgradeStat(UpgradeIds.BagCapacity) + 5,
            DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity));
    }

    [Fact]
    public void A_bag_that_holds_more_than_a_number_can_count_stays_full_and_loads_again()
    {
        using var game = TestGame.Launched();
        DataWrapperItem.SetItem(Bag, Items.Wood, int.MaxValue);
        DataWrapperItem.AddItem(Bag, Items.Stone, int.MaxValue);
        // The two stacks still add up to far more than an int can hold, so the count must stay at
        // the limit and not wrap to a negative number.
        DataWrapperItem.RemoveItem(Bag, Items.Stone, 1);
        Assert.Equal(int.MaxValue, DataWrapperItem.GetInventoryCount(Bag));
        // This comes before the restart because the assertions after it look at the bag as read
        // back.
        DataManager.Current.CheckSaveData(true);

        game.Restart();

        Assert.Equal(int.MaxValue, DataWrapperItem.GetInventoryCount(Bag));
        Assert.Equal(int.MaxValue - 1, DataWrapperItem.GetItem(Bag, Items.Stone));
        // Loading must reuse the hero's inventory and not add a second one under the same id.
        Assert.Single(DataManager.Current.gameData.inventories, inventory => inventory.objectId == Bag);
    }

    [Fact]
    public void A_site_knows_what_is_missing_and_forgets_it_once_built()
    {
        using var game = new DataGame();
        CountObject[] price = [new(Items.Wood, 10), new(Items.Stone, 5)];
        var site = DataWrapperBuilding.GetBuilding(Buildings.Trade);
        site.IncreaseUnlockProgress(Items.Wood, 4);
        site.IncreaseUnlockProgress(Items.Wood, 8);
        site.IncreaseUnlockProgress(Items.Clay, 2);
        // What is missing is price less payment: 10 - (4 + 8) = -2 for wood, so overpaying shows
        // as a negative number. Unpaid stone stays at 5, and clay is ignored because the price
        // does not ask for it.
        Assert.Equal([-2, 5], site.GetCurrentUnlockProgress(price).Values);

        site.LevelUp();

        // LevelUp clears the payments, so the full price stands again for the next level.
        Assert.Equal([10, 5], site.GetCurrentUnlockProgress(price).Values);
        Assert.Equal((true, 1), (site.Unlock, site.Level));
    }

    [Fact]
    public void Experience_gives_one_level_at_a_time_and_keeps_the_rest()
    {
        using var game = new DataGame();
        var twoLevels = ConfigWrapperLevel.GetIslandLevelData(1).exp + ConfigWrapperLevel.GetIslandLevelData(2).exp;
        game.Listen();

        // Enough for two levels and 7 over, yet one call raises only one level and sends one
        // OnLevelUp.
        DataWrapperInfo.AddExp(twoLevels + 7);
        Assert.Equal(2, DataWrapperInfo.Level);
        Assert.Equal([$"OnReceiveItem c_999 {twoLevels + 7}", "OnDataChange", "OnLevelUp"], game.Heard);

        // Adding nothing still checks the threshold, and so turns the experience left over into
        // the second level.
        DataWrapperInfo.AddExp(0);
        Assert.Equal((3, 7), (DataWrapperInfo.Level, DataWrapperInfo.Exp));
    }

    [Fact]
    public void Counts_at_the_largest_int_stay_there_whatever_is_added()
    {
        using var game = TestGame.Launched();
        // The counts start at the largest int or one below it, so that any further addition would
        // overflow if it were not held.
        var record = game.Record;
        (record.level, record.exp) = (int.MaxValue, int.MaxValue);
        (record.combatLevel, record.combatExp) = (1, int.MaxValue);
        (record.totalPlayTime, record.inventoryAdded) = (int.MaxValue - 1, int.MaxValue);
        var received = DataWrapperQuest.GetAchievement(Items.Wood, AchievementType.ReceiveItem);
        received.Progress = int.MaxValue - 1;
        DataWrapperItem.SetItem(Bag, Items.Wood, int.MaxValue - 1);
        DataWrapperUpgrade.GetAllUpgrades().Find(upgrade => upgrade.id == UpgradeIds.BagCapacity)!.Count = int.MaxValue;
        var site = DataWrapperBuilding.GetBuilding(Buildings.Storage);
        site.IncreaseGenericProgress(Items.Stone, int.MaxValue);

        DataWrapperInfo.AddExp(int.MaxValue);
        DataWrapperInfo.AddCombatExp(int.MaxValue);
        DataWrapperItem.AddItem(Bag, Items.Wood, int.MaxValue);
        DataWrapperUpgrade.IncreaseUpgradeLevel(UpgradeIds.BagCapacity);
        site.IncreaseGenericProgress(Items.Stone, 1);
        // Play time starts one below the limit and is raised only by the clock, so the game has to
        // run for a while.
        game.Wait(125);

        var (islandRow, combatRow) =
            (ConfigWrapperLevel.GetIslandLevelData(int.MaxValue), ConfigWrapperLevel.GetCombatLevelData(1));
        // The sum is first held at the largest int, and the price of one level is then taken off.
        // The island level is already at its limit and stays there while still paying, and the
        // combat level goes from 1 to 2.
        Assert.Equal(
            (int.MaxValue, int.MaxValue - islandRow.exp, 2, int.MaxValue - combatRow.exp),
            (DataWrapperInfo.Level, DataWrapperInfo.Exp, DataWrapperInfo.CombatLevel, DataWrapperInfo.CombatExp));
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue),
            (DataWrapperInfo.TotalPlayTime, DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity), received.Progress,
                DataWrapperItem.GetItem(Bag, Items.Wood), DataWrapperUpgrade.GetUpgradeLevel(UpgradeIds.BagCapacity),
                site.Progress.Find(paid => paid.id == Items.Stone)!.Count));
    }

    [Fact]
    public void A_reward_doubled_or_a_buff_lengthened_past_the_largest_int_stays_there()
    {
        using var game = TestGame.Launched();
        const string Speed = Constants.ID.BUFF_SPEED;
        // Integer division gives 35791394, and one more minute makes 2147483700 seconds, just past
        // the limit of 2147483647.
        const int MinutesPastTheLargestInt = int.MaxValue / 60 + 1;
        var buffs = BuffManager.Current!;

        // Half the limit plus one is 1073741824. Doubled, it is 2147483648, one more than an int
        // holds.
        RewardPanelController.Grant(new Pack([Items.Coins], [int.MaxValue / 2 + 1]), multiplier: 2, "");
        RewardPanelController.Grant(new Pack([Speed], [MinutesPastTheLargestInt]), multiplier: 1, "");
        // The buff is already at its limit, so this checks that lengthening it does not wrap
        // either.
        buffs.TakeBuff(Speed, 60);

        Assert.Equal((int.MaxValue, int.MaxValue), (DataWrapperItem.Coin, buffs.SecondsLeft(Speed)));
    }

    [Fact]
    public void The_later_dungeons_come_round_again()
    {
        using var game = new DataGame();
        // Up to 15 the number is kept, and beyond that it cycles through the ten loops 6 to 15. So
        // 16 becomes 6, 25 becomes 15 and 26 is back at 6.
        foreach (var (written, stored) in new[] { (15, 15), (16, 6), (24, 14), (25, 15), (26, 6) })
        {
            DataWrapperInfo.DungeonLoop = written;
            Assert.Equal(stored, DataWrapperInfo.DungeonLoop);
        }
    }

    [Fact]
    public void A_worker_of_the_second_island_keeps_the_job_when_the_record_is_read_again()
    {
        using var game = new DataGame();
        DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(Islands.Emberreach);
        DataWrapperCharacter.GetWorkerState(Workers.Samir).CurrentMaterial = Items.PalmWood;

        DataManager.Current.InitializeWrappers();
        Assert.Equal(Islands.Wyldhollow, DataWrapperMap.CurrentMap.id);
        // InitializeWrappers has put the current map back to the first island, so it must be
        // switched again before the worker is looked up.
        DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(Islands.Emberreach);

        Assert.Equal(Items.PalmWood, DataWrapperCharacter.GetWorkerState(Workers.Samir).CurrentMaterial);
        // Reading the record again must find the stored worker and not add another.
        Assert.Single(DataWrapperCharacter.GetAllWorkers());
    }

    [Fact]
    public void The_players_attack_follows_the_worn_sword_through_swaps_levels_tiers_and_its_loss()
    {
        using var game = new DataGame();
        var bareHanded = Attack();
        var sword = DataWrapperEquipment.AddEquipment("e_0_2", tier: 1, currentLevel: 3)!.uniqueId;
        DataWrapperEquipment.Equip(GameData.FirstSword);
        // The second Equip replaces the first sword, so only this one may be listed as worn below.
        DataWrapperEquipment.Equip(sword);
        DataWrapperEquipment.UpgradeEquipment(sword, 2);
        DataWrapperEquipment.TierUpEquiment(sword);
        var armed = Attack();

        // Until here the stats were adjusted step by step. Building them anew from the record must
        // give the same attack, apart from float rounding, or the two ways have drifted apart.
        DataWrapperEquipment.InitPlayerStats();
        Assert.Equal([sword], DataWrapperEquipment.GetAllEquippedEquipments());
        Assert.Equal(armed, Attack(), precision: 3);
        Assert.True(armed > bareHanded);
        // The sword came at level 3 and was raised by 2, which makes 5.
        Assert.Equal(5, DataWrapperQuest.GetAchievement("0", AchievementType.UpgradeEquipment).Progress);

        // The sword is removed while worn. Its share must be gone once the stats are rebuilt.
        DataWrapperEquipment.RemoveEquipment(sword);
        DataWrapperEquipment.InitPlayerStats();
        Assert.Equal(bareHanded, Attack());

        static float Attack() => DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack);
    }
}
