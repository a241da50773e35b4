/*
 * Gives workers a material to fetch and checks which node they choose, what reaches the storage
 * and when they stay where they are. Assign sets the job; after that a test lets time run and
 * watches the worker's inventory, position and state or the stored count. The tests share one kind
 * of Clearing but each gets its own, so jobs and stock do not carry over.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Workers;

namespace Wyldhollow.Game.Tests.World.Harvesting;

public sealed class WorkerTests : IDisposable
{
    private readonly Clearing game = new();

    private NPCHarvest Pip => game.Thing<NPCHarvest>(Workers.Pip);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Every_material_for_workers_is_fetched_into_the_storage_out_of_sight(string mapId)
    {
        game.VisitFinished(mapId);
        var workers = SceneDirector.FindAll<NPCHarvest>().ToArray();
        var materials = ConfigWrapperItem.GetAllMaterialDataByMap(mapId).Where(material => material.canWorkerHarvest)
            .ToArray();
        Assert.NotEmpty(materials);
        foreach (var (index, material) in materials.Index())
        {
            // The materials are dealt round the workers: with three workers, the material at index
            // 3 goes to the first one again.
            var worker = workers[index % workers.Length];
            Assign(worker, material.id);
            // An empty inventory is awaited as well as the stored goods, so that the worker starts
            // on the next material with nothing left over from this one.
            game.WaitUntil(
                () => Stored(material.id) > 0 && worker.inventory.IsEmpty,
                seconds: 150,
                $"{worker.id} to bring {material.id}");
            Assign(worker, "");
            DataWrapperItem.SetItem(Constants.ID.STORAGE_BUILDING_ID, material.id, 0);
        }
    }

    [Fact]
    public void Two_workers_never_share_a_node()
    {
        var hazel = game.Thing<NPCHarvest>(Workers.Hazel);
        // From the same spot both workers have the same nearest node, which is the case in which
        // they could collide.
        hazel.Position = Pip.Position;
        Assign(Pip, Items.Wood);
        Assign(hazel, Items.Wood);
        var nearest = hazel.GetAvailableResource()!;
        game.WaitUntil(
            () => hazel.jobState == NPCHarvest.State.Harvesting && Pip.jobState == NPCHarvest.State.Harvesting);
        game.WaitUntil(() => !nearest.IsActive);
        Assert.True(Pip.Position.DistanceTo(hazel.Position) > 0.4f);
    }

    [Fact]
    public void A_walled_in_node_is_passed_over_for_the_next()
    {
        Assign(Pip, Items.Wood);
        var nearest = (Resource)Pip.GetAvailableResource()!;
        SceneDirector.ActiveScene.Add(
            new SceneObject().At(nearest.HarvestPoint.Position).With(Collider.Solid(Footprint.Circle(1.2f))));
        game.WaitUntil(() => Pip.inventory.GetItem(Items.Wood) > 0);
        // Wood has arrived while the nearest node still stands, so it must have come from another
        // one.
        Assert.True(nearest.IsActive);
    }

    [Fact]
    public void A_worker_leaves_coins_lying_and_stays_put_while_the_storage_is_full()
    {
        var start = Pip.Position;
        DataWrapperItem.SetItem(Constants.ID.STORAGE_BUILDING_ID, Items.Stone, 100_000);
        // Filling all the room left gives the worker a load to deliver, while the stone leaves the
        // storage no place for it. The coins lie at his feet, so not picking them up is no matter
        // of distance.
        Pip.inventory.AddItem(Items.Wood, Pip.inventory.Room);
        Assign(Pip, Items.Wood);
        GroundProp.Spawn(Items.Coins, 5, start);
        game.Wait(3);
        Assert.Equal((start, 0), (Pip.Position, Pip.inventory.GetItem(Items.Coins)));
    }

    private static int Stored(string itemId) => DataWrapperItem.GetItem(Constants.ID.STORAGE_BUILDING_ID, itemId);

    private static void Assign(MapObject worker, string material)
    {
        // The state is written before the message goes out, so that a receiver which looks it up
        // finds the new material. An empty string takes the job away.
        DataWrapperCharacter.GetWorkerState(worker.id).CurrentMaterial = material;
        Bus.Send(OzmMessageType.OnAssignJob, worker.id, material);
    }
}
