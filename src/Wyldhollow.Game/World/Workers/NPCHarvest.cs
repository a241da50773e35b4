/*
 * Moves and poses a worker and answers its change of job, while the other half of the class
 * chooses where it goes. That job loop calls Move, which runs a tween along a path and calls back
 * on arrival. The walk marks currentSpeed, and OnUpdate harvests in frames when the mark is gone.
 * Both halves share jobState, the claimed node and the nodes passed over, so an interruption has
 * to go through Halt to let the loop choose afresh.
 */
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.World.Workers;

/// <summary>
/// A worker: harvests its assigned material until its bag is full, takes that to the storage, and starts over.
/// </summary>
public sealed partial class NPCHarvest : MapObject, IMessageHandle
{
    /// <summary>
    /// IsStanding compares this with 0.01, so its size has no effect on the pace, which is the
    /// speed given to Move.
    /// </summary>
    private const float WalkingMark = 4;
    private const float StandingBelow = 0.01f;
    private const float BubbleSeconds = 5;
    private const float DirectionGain = 100_000;

    public required CharacterAnimationController animator;
    public required ObjectInventory inventory;
    public required NotiThought notiChangeResource;
    public required Template runFx;

    // Not a speed: 0 while standing and the mark while a walk runs.
    private float currentSpeed;
    private WorkerState state = null!;
    private StaticBuilding workerHouse = null!;
    private Harvester harvester = null!;

    /// <summary>
    /// Harvesting and Delivering begin when the walk sets out, not on arrival. None makes the loop
    /// choose again: storage with a full bag, otherwise a node.
    /// </summary>
    public enum State
    {
        None,
        Harvesting,
        Delivering,
    }

    public State jobState { get; private set; }

    private bool IsStanding => currentSpeed < StandingBelow;

    public void Handle(Message message)
    {
        if (!message.IsAbout(OzmMessageType.OnAssignJob, id))
            return;

        harvester.SetMaterialHarvest(state.CurrentMaterial);
        Halt();
        // Nodes were passed over under the former material, so the new job starts with a clean
        // list.
        passedOver.Clear();
        if (DataWrapperQuest.IsQuestCompleted(ConfigWrapperTutorial.TutorialData.tutNotiWorker))
            return;

        var material = GameUtils.GetTranslateText(NameKey.Of(state.CurrentMaterial));
        notiChangeResource.Show(
            string.Format(GameUtils.GetTranslateText("noti_change_resource"), material), null, BubbleSeconds);
    }

    /// <summary>Starts a walk to the cell; false when there is no way.</summary>
    public bool Move(Cell target, float speed, Action onReachDestination)
    {
        var grid = GridBuildSystem.Instance!;
        var start = grid.WorldToCell(Position);
        // Standing on the target yields a path of one cell, which keeps an empty path free to mean
        // that there is no way.
        var path = start == target ? [start] : IsometricPathFinding.Instance!.FindIsometricPath(start, target);
        if (path.Count == 0)
            return false;

        // The path's first cell is replaced by the exact position, so the worker doesn't step back
        // to it: cells A, B, C become Position, B, C.
        Vector2[] points = [Position, .. path.Skip(1).Select(grid.CellToWorld)];
        // Comes after the path check, so a failed call leaves a walk already under way alone.
        Tween.StopAll(Owner);
        Tween.Path(Owner, points, speed, FaceNextLeg).OnUpdate(Stride).Then(() =>
        {
            // Cleared before the callback, so that whatever it starts finds the worker standing.
            currentSpeed = 0;
            onReachDestination();
        });
        return true;

        void FaceNextLeg(int reached)
        {
            // With three points, reaching index 1 faces the leg to index 2; at index 2 no leg is
            // left and the pose stays.
            if (reached + 1 < points.Length)
                ChangePose(points[reached + 1] - points[reached]);
        }
    }

    /// <summary>A frame later, because the walk's last step has just asked for "Move" once more.</summary>
    public void EndMove() => this.DelayInvoke(Rest, 0);

    public void Harvest()
    {
        if (inventory.IsFullBag)
            Rest();
        else
            harvester.Harvest();
    }

    public void OnHarvest() => ChangePose(harvester.NearestObjectTarget - Position);

    public void ChangePose(Vector2 direction)
    {
        // The gain turns nearly any slope into a full up or down: 0.00002 becomes 2 and is clamped
        // to 1, while 0 stays 0.
        animator.animator.SetFloat(HumanoidParameters.DirectionY, Math.Clamp(direction.Y * DirectionGain, -1, 1));
        animator.Owner.LocalScale = new Vector2(direction.X > 0 ? -1 : 1, 1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        workerHouse = Owner.FindInParents<StaticBuilding>()!;
        state = DataWrapperCharacter.GetWorkerState(id);
        harvester = Owner.Get<Harvester>();
        harvester.SetMaterialHarvest(state.CurrentMaterial);
        harvester.onStartingHarvest += OnHarvest;
    }

    protected override void OnStart() => runFx.Spawn(Owner);

    protected override void OnEnable()
    {
        StartRoutine(IELoopJob());
        Bus.Subscribe(this, OzmMessageType.OnAssignJob);
    }

    protected override void OnDisable()
    {
        Halt();
        // Halt keeps the claim, and a node left in the shared set would be barred to the other
        // workers.
        Claim(null);
        Bus.Unsubscribe(this, OzmMessageType.OnAssignJob);
    }

    protected override void OnUpdate()
    {
        if (IsStanding)
            Harvest();
    }

    private void Stride()
    {
        currentSpeed = WalkingMark;
        animator.animator.SetTrigger(AnimationHumanoid.Move);
    }

    private void Rest()
    {
        currentSpeed = 0;
        animator.animator.SetTrigger(AnimationHumanoid.Idle);
    }

    private void Halt()
    {
        Tween.StopAll(Owner);
        Rest();
        jobState = State.None;
    }
}
