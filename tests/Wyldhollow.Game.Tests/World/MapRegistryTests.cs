/*
 * Asks MapManager which object supplies a material and which objects are filed under an id. The
 * answer depends on distance, on what still stands, on the player's tools and on finished quests,
 * so each test launches its own game and sets those up before it asks. Goods that the current
 * island lacks lead to the gate between the islands.
 */
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Tests.World;

public sealed class MapRegistryTests
{
    [Fact]
    public void The_source_of_wood_is_the_nearest_tree_that_has_any_or_else_the_nearest()
    {
        using var game = TestGame.Launched();
        game.Visit(openZones: 1);
        var map = MapManager.Instance!;
        // Trees whose owner is inactive are left out. The rest are sorted by distance from the
        // player, so the first is the nearest and the last the farthest.
        var trees = map.GetObjectsById(Nodes.Tree)
            .Where(tree => tree.Owner.IsActive)
            .OrderBy(tree => tree.Position.DistanceTo(PlayerController.Instance!.Position))
            .ToList();
        Assert.Same(trees[0], map.GetSourceById(Items.Wood));

        // The flag of the tree itself is cleared, not that of its owner. With only the farthest
        // one left, distance must give way to it; once that is cleared too, the nearest is
        // returned and not null.
        trees.SkipLast(1).ToList().ForEach(tree => tree.IsActive = false);
        Assert.Same(trees[^1], map.GetSourceById(Items.Wood));

        trees[^1].IsActive = false;
        Assert.Same(trees[0], map.GetSourceById(Items.Wood));
    }

    [Theory]
    [InlineData(false, Nodes.Tree)]
    [InlineData(true, Nodes.Pine)]
    public void Only_a_player_with_an_axe_is_sent_to_a_pine(bool hasAxe, string expected)
    {
        using var game = TestGame.Launched();
        if (hasAxe)
            DataWrapperItem.UnlockTool(Tools.Axe);
        game.Visit(openZones: 2);
        var map = MapManager.Instance!;
        // The player stands one unit below a pine, so distance speaks for the pine and only the
        // missing axe can send him to another tree.
        game.StandAt(map.GetObjectsById(Nodes.Pine).First(pine => pine.Owner.IsActive).Position - Vector2.UnitY);

        Assert.Equal(expected, map.GetSourceById(Items.Wood)!.id);
    }

    [Fact]
    public void A_variant_is_filed_under_its_family_too()
    {
        using var game = TestGame.Launched();
        var map = MapManager.Instance!;
        Assert.Empty(map.GetObjectsById("o_x"));

        // Both objects have the same id, but only the one marked as a variant is also found under
        // the id without its last part. Under the full id both are listed in the order they were
        // spawned.
        var variant = game.Spawn(new MapObject { id = "o_x_1", isVariantId = true });
        var plain = game.Spawn(new MapObject { id = "o_x_1" });
        Assert.Equal([variant], map.GetObjectsById("o_x"));
        Assert.Equal([variant, plain], map.GetObjectsById("o_x_1"));
    }

    [Fact]
    public void Goods_of_the_other_island_are_found_at_the_gate_once_it_is_open()
    {
        using var game = TestGame.Launched();
        var map = MapManager.Instance!;
        var palmWood = ConfigWrapperItem.GetAllMaterialDataByMap(Islands.Emberreach)[0].id;
        Assert.Null(map.GetSourceById(palmWood));

        // No message is sent here, so the answer has to follow from the quest record itself.
        DataWrapperQuest.CompleteQuestSimple(MapSwitcher.UNLOCK_QUEST);
        Assert.IsType<MapSwitcher>(map.GetSourceById(palmWood));
    }

    [Fact]
    public void Nobody_is_sent_to_the_other_island_for_water_that_springs_on_this_one()
    {
        using var game = TestGame.Launched();
        game.VisitFinished(Islands.Emberreach);

        Assert.Equal(Nodes.Spring, MapManager.Instance!.GetSourceById(Items.Water)!.id);
        Assert.IsType<MapSwitcher>(MapManager.Instance.GetSourceById(Items.Wood));
    }
}
