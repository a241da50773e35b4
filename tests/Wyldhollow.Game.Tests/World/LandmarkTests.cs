/*
 * Checks the landmarks that answer to a finished quest or to where the player stands: the gate,
 * the teleporters, the trader's crates, the lookout and the trees that turn half transparent. The
 * constructor visits the map first, so the objects can be looked up in the scene. Quests are ended
 * through Complete, and the tests then read the active flags, the sprite's alpha or the drawing
 * depth.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.World;

public sealed class LandmarkTests : IDisposable
{
    private readonly TestGame game = TestGame.Launched();

    public LandmarkTests() => game.Visit();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gate_and_the_teleporters_each_wait_for_their_own_quest()
    {
        var (gate, teleporter) = (SceneDirector.FindFirst<MapSwitcher>()!, SceneDirector.FindFirst<Teleporter>()!);
        Assert.Equal((false, false), (teleporter.fx.IsActive, gate.holder.IsActive));
        Complete(Teleporter.UNLOCK_QUEST);
        Assert.Equal((true, false), (teleporter.fx.IsActive, gate.holder.IsActive));
        Complete(MapSwitcher.UNLOCK_QUEST);
        Assert.True(gate.holder.IsActive);
    }

    [Fact]
    public void A_worker_on_a_lit_teleporter_neither_opens_nor_closes_the_minimap()
    {
        Complete(Teleporter.UNLOCK_QUEST);
        var circle = SceneDirector.FindFirst<Teleporter>()!.Position;
        var worker = new SceneObject("Worker").At(circle).OnLayer(Layers.Character)
            .With(new Body { Kind = BodyKind.Kinematic })
            .With(Collider.Trigger(Footprint.Circle(0.3f)));
        SceneDirector.ActiveScene.Add(worker);
        game.Wait(0.5f);
        Assert.False(MinimapUI.Instance.IsShowing);

        game.StandAt(circle, seconds: 0.5f);
        // The worker leaves while the player stays in the circle, so his leaving must not close
        // the minimap that the player opened.
        worker.Position += new Vector2(3, 0);
        game.Wait(1);
        Assert.True(MinimapUI.Instance.IsShowing);
    }

    [Fact]
    public void The_traders_crates_arrive_once_his_post_is_built()
    {
        var crates = SceneDirector.FindFirst<ShowOnCompleteQuest>()!.Owner.Children[0];
        Assert.False(crates.IsActive);
        Complete("q_m2");
        Assert.True(crates.IsActive);
    }

    [Fact]
    public void A_group_that_was_under_water_when_its_quest_ended_shows_when_it_rises()
    {
        var child = new SceneObject("Child");
        var group = new SceneObject("Group").Containing(child).With(new ShowOnCompleteQuest { unlockQuest = "q_m20" });
        SceneDirector.ActiveScene.Add(group);
        Assert.False(child.IsActive);

        // The message goes out while the group is inactive. The child must be visible as soon as
        // the group is active again, since no game step runs before the check.
        group.SetActive(false);
        Complete("q_m20");
        group.SetActive(true);
        Assert.True(child.IsActive);
    }

    [Fact]
    public void The_player_climbs_the_lookout_by_its_steps_and_is_drawn_in_front_of_it_on_top()
    {
        var (stair, player) = (SceneDirector.FindFirst<Stair>()!, PlayerController.Instance!);
        var depth = player.Owner.Get<SortGroup>();
        // Legs gets the position and a way to step the game, so the player has to walk up the
        // steps. StandAt would put him there without testing them.
        var legs = new Legs(() => player.Position, () => game.Step());
        var ground = stair.bottomPoint.Position - new Vector2(0.6f, 0.3f);
        game.StandAt(ground);

        Assert.True(legs.WalkTo(stair.Position + new Vector2(0, 0.9f)));
        // The smaller sum of Y and depth is drawn in front. On top he stands about 0.9 above the
        // stair's position, so his depth must be lowered by more than that for him to appear
        // before it. Back on the ground the depth must be 0 again, or he would be sorted wrongly
        // against everything else.
        Assert.True(player.Position.Y + depth.Depth < stair.Position.Y);

        Assert.True(legs.WalkTo(ground));
        Assert.Equal(0, depth.Depth);
    }

    [Fact]
    public void A_tall_tree_fades_only_while_it_stands_and_the_player_is_behind_it()
    {
        var area = SceneDirector.FindFirst<ShowPlayerBehindObject>()!;
        game.StandAt(area.Owner.Get<Collider>().Bounds.Center);
        game.Wait(0.5f);
        Assert.Equal(0.5f, area.spriteRenderer.Alpha);

        game.StandOnTile(3, 5);
        game.Wait(0.5f);
        Assert.Equal(1, area.spriteRenderer.Alpha);

        game.StandAt(area.Owner.Get<Collider>().Bounds.Center);
        game.Wait(0.5f);
        // The tree is switched off while the player is still behind it. The sprite must be solid
        // at once, as no time passes before the check.
        area.Owner.Parent!.SetActive(false);
        Assert.Equal(1, area.spriteRenderer.Alpha);
    }

    [Fact]
    public void A_tree_that_was_felled_from_behind_grows_back_solid()
    {
        var tree = game.Thing<Resource>(Nodes.Tree);
        var area = tree.Owner.FindInChildren<ShowPlayerBehindObject>()!;
        // A point 0.6 above the tree is behind it and yet near enough to harvest, so the tree is
        // felled while it is half transparent.
        game.StandAt(tree.Position + new Vector2(0, 0.6f), seconds: 0.3f);
        Assert.Equal(0.5f, area.spriteRenderer.Alpha);
        game.WaitUntil(() => !tree.IsActive);

        // The player leaves while the tree is down, so the transparency has to be undone although
        // he does not walk out from behind a standing tree.
        game.StandOnTile(3, 5);
        tree.Respawn();
        game.Wait(0.5f);
        Assert.Equal(1, area.spriteRenderer.Alpha);
    }

    private static void Complete(string questId)
    {
        // The record is changed before the message is sent, so that a landmark which checks the
        // quest on hearing of it finds it completed.
        DataWrapperQuest.CompleteQuestSimple(questId);
        Bus.Send(OzmMessageType.OnCompleteQuest, questId);
    }
}
