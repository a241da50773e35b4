/*
 * Checks how configuration tables turn into values: upgrade curves, level rows, recipe times and
 * equipment stats. The curve tests build UpgradeData by hand, while the others start a DataGame
 * with remote tables and ask the ConfigWrapper classes. Much of it concerns the edges, such as
 * levels out of range, gaps and damaged rows.
 */
using Wyldhollow.Game.Tests.Data;

namespace Wyldhollow.Game.Tests.Config;

public sealed class TableTests
{
    /// <summary>
    /// A row holds first level, last level, value at the first level and step per level. No row
    /// covers levels 11 and 12.
    /// </summary>
    private static readonly UpgradeData TwoSlopes = new()
    {
        value = [new(1, 10, 100, 5), new(13, 20, 200, 10)],
        upgradeCost = [new() { requirementId = Items.Coins, costFormula = [new(1, 99, 50, 25.5f)] }],
    };

    /// <summary>
    /// Level 12 gives 100 + 11 × 5 = 155. Costs drop their fraction: level 10 is 50 + 9 × 25.5 =
    /// 279.5, read as 279. Level 25 is held at 20, the end of the value rows, for the cost too,
    /// although the cost row runs to 99: 50 + 19 × 25.5 = 534.5, read as 534.
    /// </summary>
    [Theory]
    [InlineData(-3, 100, 50)]
    [InlineData(2, 105, 75)]
    [InlineData(10, 145, 279)]
    [InlineData(12, 155, 330)] // A gap between rows falls to the first.
    [InlineData(13, 200, 356)]
    [InlineData(25, 270, 534)]
    public void An_upgrade_follows_its_slopes_and_stops_at_their_ends(int level, float value, int cost) =>
        Assert.Equal((value, cost), (TwoSlopes.GetValue(level), TwoSlopes.GetCost(level)[0].count));

    [Fact]
    public void A_curve_is_drawn_from_its_whole_pieces_and_a_damaged_one_is_passed_over()
    {
        var damaged = new UpgradeData
        {
            value = [new(1, 10, 100, 5), new(11, 2e9f, 0, 0), new() { data = [12, 14] }, new() { data = null! }],
            upgradeCost = [new() { requirementId = Items.Coins, costFormula = [new(-5, float.NaN, 1, 1)] }],
        };

        // The three bad rows, one with a huge range, one too short and one null, do not raise the
        // maximum. The sound row still answers, with 100 + 2 × 5 = 110 at level 3.
        Assert.Equal(10, damaged.MaxLevel);
        Assert.Equal(110, damaged.GetValue(3));
        // With no usable cost row the entry remains but costs 0.
        Assert.Equal(0, damaged.GetCost(3)[0].count);
    }

    [Fact]
    public void A_remote_table_replaces_the_shipped_one_unless_it_holds_no_rows_at_all()
    {
        // The level rows are out of order on purpose and must be sorted. The other three tables
        // are an object, a list holding only null and a string, none of which yields a row.
        using var game = new DataGame("""
            {
              "ConfigLevelIsland": [{"level": 3, "exp": 30}, {"level": 1, "exp": 10}, {"level": 2, "exp": 20}],
              "ConfigTools": {"id": "t_9"},
              "ConfigSpecials": [null],
              "ConfigMap": "null"
            }
            """);

        // The last row is a spare; levels that no save should hold read as the nearest row handed out.
        Assert.Equal([10, 10, 10, 20, 20, 20, 20], new[] { int.MinValue, 0, 1, 2, 3, 4, int.MaxValue }
            .Select(level => ConfigWrapperLevel.GetIslandLevelData(level).exp));
        Assert.NotNull(ConfigWrapperItem.GetToolData(Tools.Axe));
        Assert.NotNull(ConfigWrapperItem.GetSpecialItemData(Items.Scroll));
        Assert.NotEmpty(ConfigWrapperMap.GetAllMap());
    }

    [Fact]
    public void A_recipe_gives_its_building_a_time_unless_the_time_can_be_bought()
    {
        using var game = new DataGame("""
            {
              "ConfigUpgrade": [
                {"id": "b_5_time", "value": [{"data": [1, 2, 77, 0]}], "upgradeCost": [{"requirementId": "c_1"}]},
                {"id": "b_7_time", "value": [{"data": [1, 2, 77, 0]}], "upgradeBuildingId": "b_7"}
              ]
            }
            """);
        // The kiln's own recipe time is the expected value for b_7_time, whose row says 77 but has
        // no upgradeCost. The entry b_5_time has one and keeps its 77.
        var kilnTime = ConfigWrapperBuilding.GetBuildingData(Buildings.BrickKiln)!.produce.craftTime[0].BaseStat;

        Assert.Equal(77, ConfigWrapperUpgrade.GetUpgradeStat("b_5_time", 1));
        Assert.Equal(kilnTime, ConfigWrapperUpgrade.GetUpgradeStat("b_7_time", 1));
        Assert.Equal(Buildings.BrickKiln, ConfigWrapperUpgrade.GetAllUpgrades()[1].upgradeBuildingId);
    }

    [Fact]
    public void Equipment_grows_inside_its_tier_only_and_adds_up_bonuses_of_one_kind()
    {
        using var game = new DataGame("""
            {
              "Equipment_WeaponStats": [{
                "id": "e_0_1",
                "upgradeStat": [{"data": [1, 10, 5, 1.5]}],
                "bonusStat": [
                  {"value": 2}, {"statId": -1}, {"value": 3}, {"percentage": true, "value": 10}, {"value": 99}
                ]
              }]
            }
            """);

        int[] levels = [0, 1, 4, 11];

        // Level 4 gives 5 + 3 × 1.5 = 9.5. Levels 0 and 11 lie outside the row's 1 to 10 and give
        // 0, where an upgrade curve would hold the nearest end.
        Assert.Equal([0, 5, 9.5f, 0], levels.Select(level => ConfigWrapperEquipment.GetMainStat("e_0_1", 0, level)));
        // Tier 3 takes the bonuses at index 0 to 3, so the 99 is left out. The flat 2 and 3 add up
        // to 5, the entry with statId -1 gives nothing, and the percentage stays separate.
        Assert.Equal([new(0, false, 5), new(0, true, 10)], ConfigWrapperEquipment.GetBonusStat("e_0_1", 3));
        Assert.Equal(ConfigWrapperEquipment.NoPrice, ConfigWrapperEquipment.GetUpgradeCoinCost(9999));
    }
}
