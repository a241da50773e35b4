/*
 * Starts the game on damaged remote tables or an odd save and checks that it still runs on usable
 * data. Each of these tests writes its file after creating the TestGame and before Launch, then
 * questions the config wrappers and the log. ShippedRows and WriteRemoteValues let a test spoil
 * one detail of a real table, so that this detail alone can be the cause of the outcome. The last
 * test shows the opposite case, a failure that must end the run.
 */
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Tests.Mischief;

public sealed class BrokenStartTests
{
    /// <summary>
    /// The rows fail in different ways: an entry of the wrong type, a table without rows, and two
    /// maps with the same id.
    /// </summary>
    [Theory]
    [InlineData("""{ "iap_packs": { "packs": [true] } }""")]
    [InlineData("""{ "Surface_1_ConfigBuilding": [] }""")]
    [InlineData("""{ "ConfigMap": [{ "mapId": "Surface_1" }, { "mapId": "Surface_1" }] }""")]
    public void An_unusable_remote_value_gives_way_to_the_shipped_one(string values)
    {
        using var game = new TestGame();
        SafeFile.WriteText(DataFolder.PathOf("remote-config.json"), values);
        game.Launch();

        // The last error has to be the one about the fallback. Indexing from the end also fails
        // the test when nothing was logged.
        Assert.Contains("so the shipped one", game.Log.TakeErrors()[^1]);
        Assert.NotEmpty(PackCatalogue.Manager.packs.packs);
        Assert.Null(game.Run.FatalFailure);
    }

    [Theory]
    [InlineData("Surface_1/ConfigBuilding", 3)]
    [InlineData("Surface_2/ConfigAnimal", 0)]
    [InlineData("Equipment/Tiers", 5)]
    public void A_remote_table_that_lacks_a_row_the_maps_need_gives_way_to_the_shipped_tables(string table, int lost)
    {
        using var game = new TestGame();
        var rows = ShippedRows(table);
        // The table stays well formed and lacks one row, counted from zero, so the gap shows only
        // when it is checked against what the maps need.
        rows.RemoveAt(lost);
        WriteRemoteValues((table, rows));
        game.Launch();

        Assert.Contains("so the shipped ones apply", game.Log.TakeErrors()[^1]);
        // Buildings and equipment are both questioned whichever table was damaged, so the result
        // has to be whole in each case.
        Assert.NotNull(ConfigWrapperBuilding.GetBuildingData(Buildings.UpgradeHouse));
        Assert.Equal(60, ConfigWrapperEquipment.GetTierMaxLevel(5));
        Assert.Null(game.Run.FatalFailure);
    }

    [Fact]
    public void An_animal_whose_pen_has_no_row_gives_way_to_the_shipped_tables()
    {
        using var game = new TestGame();
        var animals = ShippedRows("Surface_1/ConfigAnimal");
        // Both tables are readable on their own; what breaks is the link from the animal to a
        // building id that has no row. The last assertion follows that link to show that it leads
        // somewhere again.
        animals[0]!["buildingId"] = "b_99";
        WriteRemoteValues(("Surface_1/ConfigAnimal", animals));
        game.Launch();

        Assert.Contains("which has no row", game.Log.TakeErrors()[^1]);
        Assert.NotNull(ConfigWrapperBuilding.GetBuildingData(ConfigWrapperAnimal.GetAnimalData("a_1")!.buildingId));
    }

    [Fact]
    public void Gear_whose_remote_row_lost_its_formulas_or_requirements_reads_as_nothing_rather_than_failing()
    {
        using var game = new TestGame();
        var weapons = ShippedRows("Equipment/WeaponStats");
        // The properties are removed, not emptied, so the reader meets missing values. These must
        // read as zero or as an empty list, and since no error may be logged, the remote tables
        // stay in use.
        weapons[0]!.AsObject().Remove("upgradeStat");
        weapons[0]!.AsObject().Remove("bonusStat");
        // The requirements hold a single entry, so the question for tier 3 finds none and must
        // give an empty string.
        WriteRemoteValues(("Equipment/WeaponStats", weapons), ("Equipment/TierUpRequirements", new JsonArray("c_10")));
        game.Launch();

        Assert.Equal(0, ConfigWrapperEquipment.GetMainStat("e_0_1", tier: 2, targetLevel: 5));
        Assert.Empty(ConfigWrapperEquipment.GetBonusStat("e_0_1", tier: 3));
        Assert.Equal("", ConfigWrapperEquipment.GetTierUpRequirement(3));
        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void A_remote_piece_filed_under_another_slot_gives_way_to_the_shipped_tables()
    {
        using var game = new TestGame();
        var weapons = ShippedRows("Equipment/WeaponStats");
        // The number lies far outside the slots in use. Afterwards the piece must read as a weapon
        // again, which shows that the spoiled row was dropped.
        weapons[0]!["slotId"] = int.MaxValue;
        WriteRemoteValues(("Equipment/WeaponStats", weapons));
        game.Launch();

        Assert.Contains("so the shipped ones apply", game.Log.TakeErrors()[^1]);
        Assert.Equal(EquipmentSlot.Weapon, ConfigWrapperEquipment.GetSlot("e_0_1"));
    }

    [Fact]
    public void A_worn_piece_that_the_tables_do_not_know_is_kept_but_neither_worn_nor_shown()
    {
        using var game = new TestGame();
        // The record is written straight to the save file, since the game itself would not hand
        // out a piece with an unknown id.
        var record = new GameData { equippedEquipments = ["relic"] };
        record.equipments.Add(new EquipmentState("relic", "e_lost"));
        new SaveFile(DataFolder.PathOf(DataManager.fileName)).Write(record);
        game.Launch();

        Assert.Equal(GameData.FirstSword, Assert.Single(DataWrapperEquipment.GetAllEquipments()).uniqueId);
        Assert.Empty(DataWrapperEquipment.GetAllEquippedEquipments());
        // The record still holds two pieces, the relic and the first sword, so the unknown one is
        // left out of the lists but not deleted.
        Assert.Equal(2, game.Record.equipments.Count);
    }

    [Fact]
    public void A_manager_that_cannot_start_aborts_the_run_rather_than_leave_the_player_on_the_title()
    {
        using var game = new TestGame();
        game.Spawn(new ManagerContainer { preloadManagers = [new BrokenManager()], managerGroups = [] });

        // The failure must keep its own exception type and be logged exactly once.
        Assert.IsType<FileNotFoundException>(game.Run.FatalFailure);
        Assert.Single(game.Log.TakeErrors());
    }

    private sealed class BrokenManager : GameManager
    {
        public override void Initialize() => throw new FileNotFoundException();
    }

    /// <summary>
    /// Parses the text anew on each call, so a test can change the rows it gets without affecting
    /// another.
    /// </summary>
    private static JsonArray ShippedRows(string table) =>
        JsonNode.Parse(ContentFolder.ReadText("Config/" + table)!)!.AsArray();

    // A remote value holds a table as text.
    private static void WriteRemoteValues(params (string Table, JsonNode Rows)[] tables)
    {
        var values = new JsonObject();
        // The remote key is the table's path with underscores: "Equipment/Tiers" becomes
        // "Equipment_Tiers".
        foreach (var (table, rows) in tables)
            values[table.Replace('/', '_')] = rows.ToJsonString();
        SafeFile.WriteText(DataFolder.PathOf("remote-config.json"), values.ToJsonString());
    }
}
