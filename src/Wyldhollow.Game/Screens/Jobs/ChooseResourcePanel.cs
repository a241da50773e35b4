/*
 * Lets the player pick which material one worker gathers. JobAssignUI calls Show with a worker's
 * id, which adds missing tiles and marks the present job. A tap on a tile changes only
 * currentSelectedMaterial and the counts on view; OnClickConfirm writes it to the worker's state
 * and announces it on the Bus, where that worker's row picks it up.
 */
namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The materials that a worker can be sent for. Nothing is saved until the choice is confirmed.</summary>
public sealed class ChooseResourcePanel : Component, IMessageHandle
{
    public required SceneObject tutHand;
    public required SceneObject btnConfirm;
    public required Label textWorkerName;
    public required PopupFrame popupAnimator;
    public required SceneObject elementHolder;
    public required Template<ChooseResourceElement> elementTemplate;

    private readonly Dictionary<string, ChooseResourceElement> elements = [];
    private string currentSelectedMaterial = "";
    private string workerId = "";

    private WorkerState Worker => DataWrapperCharacter.GetWorkerState(workerId);

    public void Show(string workerId)
    {
        popupAnimator.Appear();
        this.workerId = workerId;
        textWorkerName.Key = NameKey.Of(workerId);
        SpawnElements();
        // Starts from the job the worker already has, so confirming without a tap writes the same
        // value back.
        Select(Worker.CurrentMaterial);
        // The tiles must exist by now, since the hand hangs on one of them. If the quest's
        // material has no tile, the lookup gives null and PointAt hides the hand.
        tutHand.PointAt(
            WorkerTutorial.IsActive ? elements.GetValueOrDefault(WorkerTutorial.Material!)?.tutHandHolder : null);
    }

    public void OnClickElement(string materialId)
    {
        Select(materialId);
        if (materialId != Worker.CurrentMaterial)
        {
            // Select has just set the tiles to the saved counts, so this previews the move: one
            // worker fewer on the old material, one more on the new. An idle worker has no old
            // tile, hence the null check.
            elements.GetValueOrDefault(Worker.CurrentMaterial)?.SetOffsetCount(-1);
            elements[materialId].SetOffsetCount(1);
        }

        if (tutHand.IsActiveSelf && materialId == WorkerTutorial.Material)
            tutHand.PointAt(btnConfirm);
    }

    public void OnClickConfirm()
    {
        OnClickClose();
        // Saved before the message goes out, because the row that hears it reads the material back
        // from the worker's state.
        Worker.CurrentMaterial = currentSelectedMaterial;
        Bus.Send(OzmMessageType.OnAssignJob, workerId, currentSelectedMaterial);
    }

    public void OnClickClose() => popupAnimator.Disappear();

    public void Handle(Message message) => tutHand.SetActive(false);

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    private void SpawnElements()
    {
        // Runs at each Show, so a material whose quest has been completed since the last one gains
        // its tile, while ids that already have a tile are skipped.
        foreach (var material in ConfigWrapperItem.GetAllMaterialDataByMap(DataWrapperMap.CurrentMap.ID))
        {
            if (!material.canWorkerHarvest || !DataWrapperQuest.IsQuestCompleted(material.unlockQuest)
                || elements.ContainsKey(material.id))
                continue;

            elements[material.id] = elementTemplate.Spawn(elementHolder);
            elements[material.id].SetupData(material.id, OnClickElement);
        }
    }

    private void Select(string materialId)
    {
        currentSelectedMaterial = materialId;
        // Counts saved jobs, not the pending choice. With two workers on one material and one on
        // another, their tiles get 2 and 1, and a tile whose id is not in the dictionary gets 0.
        var workerCount = DataWrapperCharacter.GetAllWorkers().CountBy(worker => worker.CurrentMaterial).ToDictionary();
        foreach (var (id, element) in elements)
        {
            element.Init(workerCount.GetValueOrDefault(id));
            element.selection.SetActive(id == materialId);
        }
    }
}
