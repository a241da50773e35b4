using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.World.Workers;

// The job loop: what to do next, and at which node.
public sealed partial class NPCHarvest
{
    private const float WalkSpeed = 2.5f;
    private const float RetrySeconds = 0.5f;
    private const float PatienceSeconds = 1.5f;
    private const string NodePrefix = "r_";

    // Shared by all workers, so that no two walk to one node.
    private static readonly RunLocal<HashSet<MapObject>> activeTargets = new(() => []);

    // Nodes that could not be reached or worked; they get another chance after a delivery, or when no other is left.
    private readonly HashSet<MapObject> passedOver = [];
    private MapObject? target;
    private StorageBuilding storageBuilding = null!;
    private ObjectInventory storageBuildingInventory = null!;
    private float secondsWithoutWork;

    public IEnumerable<Wait> IELoopJob()
    {
        // The storage may wake after the worker.
        yield return Wait.Frame;
        storageBuilding = MapManager.Instance!.GetObjectById<StorageBuilding>(Constants.ID.STORAGE_BUILDING_ID)!;
        storageBuildingInventory = storageBuilding.Owner.Get<ObjectInventory>();
        while (true)
            yield return state.CurrentMaterial.Length == 0 || TryWork() ? Wait.Frame : Wait.Seconds(RetrySeconds);
    }

    /// <summary>The nearest free node of the worker's material that lies in reach of the island's first zone.</summary>
    public MapObject? GetAvailableResource()
    {
        var finder = IsometricPathFinding.Instance!;
        var firstZone = $"{DataWrapperMap.CurrentMap.id}_0";
        return (ConfigWrapperItem.GetMaterialData(state.CurrentMaterial)?.source ?? [])
            .Where(source => source.StartsWith(NodePrefix, StringComparison.Ordinal))
            .SelectMany(MapManager.Instance!.GetObjectsById)
            .Where(IsFree)
            .GroupBy(node => node.Owner.FindInParents<ZoneObject>())
            .Where(nodes => nodes.Key is { } zone && finder.FindZonePath(firstZone, zone.id).Count > 0)
            .SelectMany(nodes => nodes)
            .MinBy(node => Position.DistanceTo(node.Position));
    }

    private bool IsFree(MapObject node) =>
        node is IResource && node.IsActive && ZoneManager.Instance!.IsZoneUnlock(node.Position)
        && !activeTargets.Value.Contains(node) && !passedOver.Contains(node);

    /// <summary>One pass of the loop; false when it is not worth looking again at once.</summary>
    private bool TryWork()
    {
        if (workerHouse.Level < 1)
            return false;

        if (jobState == State.None)
            return inventory.IsFullBag ? TryGoToStorage() : TryGoToNode();

        if (jobState == State.Harvesting ? IsDoneHarvesting() : inventory.IsEmpty || storageBuildingInventory.IsFullBag)
            jobState = State.None;
        return true;
    }

    private bool IsDoneHarvesting()
    {
        if (inventory.IsFullBag || target is not { IsActive: true })
            return true;

        // A node whose tool or quest is still locked would keep the worker standing for ever.
        var isIdle = IsStanding && target is Resource && !harvester.HasTargets;
        secondsWithoutWork = isIdle ? secondsWithoutWork + Clock.Delta : 0;
        return secondsWithoutWork > PatienceSeconds && passedOver.Add(target);
    }

    private bool TryGoToStorage()
    {
        if (storageBuildingInventory.IsFullBag)
            return true;
        if (!WalkTo(storageBuilding.unloadingSpot, EndMove))
            return false;

        passedOver.Clear();
        jobState = State.Delivering;
        return true;
    }

    private bool TryGoToNode()
    {
        Claim(null);
        if (GetAvailableResource() is not { } node)
        {
            passedOver.Clear();
            Halt();
            return false;
        }

        if (!WalkTo(((IResource)node).HarvestPoint, ArriveAtNode))
        {
            passedOver.Add(node);
            return false;
        }

        Claim(node);
        (jobState, secondsWithoutWork) = (State.Harvesting, 0);
        return true;
    }

    private bool WalkTo(SceneObject spot, Action onArrival) =>
        Move(GridBuildSystem.Instance!.WorldToCell(spot.Position), WalkSpeed, onArrival);

    private void ArriveAtNode()
    {
        EndMove();
        ChangePose(-Vector2.UnitX);
    }

    private void Claim(MapObject? node)
    {
        if (target is not null)
            activeTargets.Value.Remove(target);
        target = node;
        if (node is not null)
            activeTargets.Value.Add(node);
    }
}
