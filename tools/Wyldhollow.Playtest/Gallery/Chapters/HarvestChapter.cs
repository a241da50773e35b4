using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Workers;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The boat, then the hero at each kind of node just after a hit, a full bag, loot and a worker.</summary>
public sealed class HarvestChapter : IGalleryChapter
{
    private const float AfterTheHit = 0.12f;

    public void Play(GalleryGame game)
    {
        game.Shoot("boat-at-sea", settleSeconds: 5);
        game.Hold(Key.D, 2.6f);
        game.Shoot("boat-sailing", settleSeconds: 0);

        foreach (var mapId in new[] { Islands.Emberreach, Islands.Wyldhollow })
        {
            game.VisitFinished(mapId);
            PlayerController.Instance!.Owner.Get<AutoHarvestCheck>().Enabled = false;
            SceneDirector.FindFirst<JoystickSuggest>()!.Enabled = false;
            foreach (var node in SceneDirector.FindAll<ResourceNode>().DistinctBy(node => node.id).ToArray())
                ShootHit(game, node);
        }

        ShootLoot(game);
        ShootWorker(game);
    }

    private static void ShootHit(GalleryGame game, ResourceNode node)
    {
        EmptyBag();
        game.StandAt(node.HarvestPoint.Position);
        var chips = node is Resource hit ? hit.fxHarvesting : ((ResourceNonstop)node).fxHarvest;
        game.WaitUntil(() => chips.IsPlaying, what: $"a hit on {node.id}");
        game.Shoot($"harvest-{node.id}", AfterTheHit);
    }

    private static void ShootLoot(GalleryGame game)
    {
        game.StandOnTile(5, 5);
        var player = PlayerController.Instance!;
        var bag = player.Owner.Get<ObjectInventory>();
        bag.AddItem(Items.Stone, bag.Room);
        GroundProp.SpawnPiles(Items.Wood, 4, GroundProp.MostPiles, player.Position);
        foreach (var tier in Enum.GetValues<EquipmentTier>())
            GroundProp.Spawn($"e_{(int)tier}_1", (int)tier, player.Position + new Vector2(5.5f, 3 - (int)tier));
        game.Shoot("harvest-full-bag", settleSeconds: 1.4f);
    }

    private static void ShootWorker(GalleryGame game)
    {
        var worker = game.Thing<NPCHarvest>(Workers.Pip);
        DataWrapperCharacter.GetWorkerState(worker.id).CurrentMaterial = Items.Wood;
        Bus.Send(OzmMessageType.OnAssignJob, worker.id, Items.Wood);
        game.WaitUntil(() => !worker.inventory.IsEmpty);
        game.StandAt(worker.Position + new Vector2(2.5f, -1.5f));
        game.Shoot("harvest-worker", settleSeconds: 0.4f);
    }

    private static void EmptyBag() =>
        DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID)
            .ForEach(item => DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, item.id, 0));
}
