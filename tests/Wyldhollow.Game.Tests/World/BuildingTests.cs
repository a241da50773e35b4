/*
 * Checks how buildings on the settled island are unlocked, paid for and used, and what they
 * remember across reloads and restarts. Most tests first put the save into a chosen state through
 * Unbuild, game.Record or the data wrappers. They then reload where the scene has to pick that
 * state up, and stand the player at a door or side to trigger the exchange. LookOf reads which
 * look a building shows, and game.Carried shows what the player paid or received.
 */
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Tests.World;

public sealed class BuildingTests : SettledIsland
{
    [Fact]
    public void A_site_appears_with_its_own_quest_and_remembers_its_wood_after_a_restart()
    {
        Unbuild(Buildings.Trade, "q_m1", "q_m7");
        game.Give(Items.Wood, 4);
        game.StandAtDoor(Buildings.Trade, seconds: 1);
        // This is the wrong quest for the site, so it must stay hidden and the four wood must stay
        // in the bag.
        Bus.Send(OzmMessageType.OnCompleteQuest, "q_m7");
        Assert.Equal(("Hidden", 4), (LookOf(Buildings.Trade), game.Carried(Items.Wood)));

        DataWrapperQuest.CompleteQuestSimple("q_m1");
        Bus.Send(OzmMessageType.OnCompleteQuest, "q_m1");
        game.Wait(1);
        game.Restart();
        var owed = game.Thing<BaseBuilding>(Buildings.Trade).Owner.FindInChildren<UnlockElement>()!;
        // The site costs ten wood. Four were paid when it appeared around the waiting player, so
        // six are owed, and of the nine given next three are left over.
        Assert.Equal(("Site", "6"), (LookOf(Buildings.Trade), owed.textQuantity.Text));

        game.Give(Items.Wood, 9);
        game.StandAtSide(Buildings.Trade, seconds: 1.5f);
        Assert.Equal(("Built", 3), (LookOf(Buildings.Trade), game.Carried(Items.Wood)));
        Assert.Equal(1, game.Thing<BaseBuilding>(Buildings.Trade).Level);
    }

    [Fact]
    public void A_site_with_the_largest_int_paid_of_all_but_one_thing_is_built_when_the_last_is_brought()
    {
        Unbuild(Buildings.Smelter);
        var needs = ConfigWrapperBuilding.GetBuildingData(Buildings.Smelter)!.unlockRequirements;
        // Everything but the last requirement is paid with the largest int, so any further
        // addition to such a progress would overflow.
        foreach (var paid in needs[..^1])
            DataWrapperBuilding.GetBuilding(Buildings.Smelter).IncreaseUnlockProgress(paid.id, int.MaxValue);
        game.Reload();

        game.Give(needs[^1].id, needs[^1].Count);
        game.StandAtSide(Buildings.Smelter, seconds: 2);
        Assert.Equal("Built", LookOf(Buildings.Smelter));
    }

    [Fact]
    public void The_toolsmith_keeps_part_payments_and_offers_the_next_tool_when_one_is_paid()
    {
        game.Record.tools.RemoveAll(tool => tool is Tools.Pickaxe or Tools.Axe);
        // Tops the purse up to exactly 20 whatever the island gave before.
        game.Give(Items.Coins, 20 - game.Carried(Items.Coins));
        game.Reload();
        game.StandAtDoor(Buildings.Toolsmith, seconds: 1.5f);
        StepAway();

        game.Reload();
        var smith = game.Thing<ToolBuilding>(Buildings.Toolsmith);
        // The tool costs 50: with 20 paid, 30 are owed and the bar stands at 20 / 50 = 0.4.
        Assert.Equal(("30", 0.4f), (smith.textCoin.Text, smith.fill.FillAmount));

        game.Give(Items.Coins, 30);
        game.StandAtDoor(Buildings.Toolsmith, seconds: 1.5f);
        Assert.True(DataWrapperItem.IsToolUnlock(Tools.Pickaxe));
        // The sign has moved on to the price of the next tool.
        Assert.Equal("70", smith.textCoin.Text);
    }

    [Fact]
    public void An_unbuilt_toolsmith_cannot_be_bought_with_a_tools_price()
    {
        game.Record.tools.Clear();
        Unbuild(Buildings.Toolsmith);
        // The purse holds exactly 500, so a single coin taken would show in the final check.
        game.Give(Items.Coins, 500 - game.Carried(Items.Coins));

        Bus.Send(OzmMessageType.OnCompleteQuest, "q_m5");
        game.StandAtDoor(Buildings.Toolsmith, seconds: 2);

        Assert.Equal(("Site", 500), (LookOf(Buildings.Toolsmith), game.Carried(Items.Coins)));
    }

    [Fact]
    public void The_storage_hands_over_each_kind_as_it_is_and_takes_nothing_from_the_player()
    {
        DataWrapperItem.AddItem(Buildings.Storage, Items.Wood, 1, "");
        DataWrapperItem.AddItem(Buildings.Storage, Items.Stone, 30, "");
        game.Reload();

        game.StandAtDoor(Buildings.Storage, seconds: 2);
        game.StandAtSide(Buildings.Storage, seconds: 1);

        Assert.Equal((1, 30), (game.Carried(Items.Wood), game.Carried(Items.Stone)));
        Assert.False(game.Thing<StorageBuilding>(Buildings.Storage).itemLayout.Owner.IsActive);
    }

    [Fact]
    public void The_trade_posts_sign_follows_the_newest_material()
    {
        game.Record.questsCompleted.Remove(ConfigWrapperItem.GetMaterialData(Items.Clay)!.unlockQuest);
        // The wrappers are set up again after the record is edited and before the reload, so that
        // the building starts from the changed quest list.
        DataManager.Current.InitializeWrappers();
        game.Reload();

        Assert.Equal(2, game.Thing<TradeBuilding>(Buildings.Trade).descriptionPanelSM.CurrentState!.SiblingIndex);
    }

    [Fact]
    public void Coming_back_from_the_dungeon_puts_the_player_before_its_door_once()
    {
        var cellar = game.Thing<DungeonBuilding>(Buildings.Cellar);
        // Both values are read now because the cellar is gone once the dungeon scene has loaded.
        var (dungeon, door) = (cellar.dungeonId, cellar.dungeonDoor.Position);
        // An empty scene stands in for the dungeon, as only the way there and back matters.
        SceneDirector.Define(dungeon, () => []);
        game.StandAtDoor(Buildings.Cellar);
        game.WaitForScene(dungeon);
        Assert.True(cellar.IsGone);

        SceneController.Instance!.LoadScene(PlayerPrefController.CurrentMap);
        game.WaitForScene(Islands.Wyldhollow);
        game.Wait(3);
        Assert.True(Vector2.Distance(door, PlayerPosition) < 0.3f);

        // A reload that does not come from the dungeon must place the player elsewhere, so the
        // return spot is used only once.
        game.Reload();
        Assert.True(Vector2.Distance(door, PlayerPosition) > 3);
    }

    /// <summary>
    /// Gives the name of the state shown by the level holder, such as "Hidden", "Site" or "Built",
    /// and throws if none is current.
    /// </summary>
    private string LookOf(string buildingId) => game.Thing<BaseBuilding>(buildingId).levelHolder.CurrentState!.Name;
}
