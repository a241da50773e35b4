/*
 * Shows one worker's name, portrait and present job, and passes a tap on to the list. SetupData
 * must come before Init, which looks up everything by workerId. Nothing about the job is stored
 * here: it is read from the worker's state each time, so calling Init is enough to bring the row
 * up to date.
 */
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>One worker's line in the job list.</summary>
public sealed class WorkerAssignElement : Component, IMessageHandle
{
    public required SceneObject tutHandHolder;
    public required SceneObject changeMaterialPanel;
    public required SceneObject addMaterialPanel;
    public required Label textCharacterName;
    public required Label textCharacterStatus;
    public required Picture iconMaterial;
    public required Picture avatarWorker;

    private Action<string>? onClick;

    public string workerId { get; private set; } = "";

    public bool IsIdle => Material.Length == 0;

    private string Material => DataWrapperCharacter.GetWorkerState(workerId).CurrentMaterial;

    // Asked each time: a worker is on the map only once the house stands.
    private string? workerBuildingId =>
        MapManager.Instance?.GetObjectById(workerId)?.Owner.FindInParents<BaseBuilding>()?.id;

    /// <summary>
    /// False when the worker is not found on the map or stands in no building, and also while that
    /// building is still at level 0.
    /// </summary>
    private bool HasHouse => workerBuildingId is { } house && DataWrapperBuilding.GetBuilding(house).Level > 0;

    public void SetupData(string workerId, Action<string> onClick)
    {
        (this.workerId, this.onClick) = (workerId, onClick);
        textCharacterName.Key = NameKey.Of(workerId);
        avatarWorker.ShowIcon(workerId);
    }

    public void Init()
    {
        Owner.SetActive(HasHouse);
        addMaterialPanel.SetActive(IsIdle);
        changeMaterialPanel.SetActive(!IsIdle);
        // The key is built from the material id, so an id of "wood" needs a text under
        // "status_des_wood", and an idle worker uses the bare prefix.
        textCharacterStatus.Key = $"status_des_{Material}";
        // An idle worker has no icon to look up. The old picture may stay, since it lies inside
        // the panel hidden above.
        if (!IsIdle)
            iconMaterial.ShowIcon(Material);
    }

    public void OnClick() => onClick?.Invoke(workerId);

    public void Handle(Message message)
    {
        // Every subscribed row hears each assignment, so the id check keeps the refresh to the
        // worker concerned.
        if (message.IsAbout(OzmMessageType.OnAssignJob, workerId))
            Init();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnAssignJob);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnAssignJob);
}
