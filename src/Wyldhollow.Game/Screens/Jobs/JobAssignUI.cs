/*
 * Runs the list of workers and opens the material chooser for the one that is tapped. Show
 * refreshes the rows from the saved worker states before it counts them or points the tutorial's
 * hand. Rows are made once per worker id and kept, and a row hides itself while its worker has no
 * house. A confirmed job reaches its row through the Bus and not through this class.
 */
namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The workers of this island and what each one gathers.</summary>
public sealed class JobAssignUI : BasePopup<JobAssignUI>, IMessageHandle
{
    public required SceneObject tutHand;
    public required PopupFrame popupAnimator;
    public required Template<WorkerAssignElement> workerElementTemplate;
    public required ScrollView scrollElement;
    public required SceneObject workerElementHolder;
    public required ChooseResourcePanel chooseResourcePanel;
    public required Label textWorkerCount;

    private readonly OrderedDictionary<string, WorkerAssignElement> workerElements = [];

    /// <summary>
    /// Evaluated anew at each use. It relies on the active flag that WorkerAssignElement.Init sets,
    /// so refresh the rows before reading it.
    /// </summary>
    private IEnumerable<WorkerAssignElement> ShownRows => workerElements.Values.Where(row => row.Owner.IsActiveSelf);

    public override void Initialize() => SpawnWorkerElements();

    public void Show()
    {
        chooseResourcePanel.Owner.SetActive(false);
        popupAnimator.Appear();
        SpawnWorkerElements();
        // Counts rows on view and not all workers: with five workers of whom three have houses, it
        // reads x3.
        textWorkerCount.Text = $"x{ShownRows.Count()}";
        scrollElement.Distance = 0;

        // An idle worker comes first, as the one who needs a job; otherwise the first row shown
        // will do. With no rows this is null and the hand stays hidden.
        var first = ShownRows.FirstOrDefault(row => row.IsIdle) ?? ShownRows.FirstOrDefault();
        tutHand.PointAt(WorkerTutorial.IsActive ? first?.tutHandHolder : null);
        AdsController.Instance!.TryShowInterstitial(Placements.FullHouse);
    }

    public void SpawnWorkerElements()
    {
        foreach (var worker in DataWrapperCharacter.GetAllWorkers())
        {
            // SetupData runs once, when the row is made, while Init runs on every pass to catch
            // changed jobs and newly built houses.
            if (!workerElements.TryGetValue(worker.ID, out var row))
            {
                workerElements[worker.ID] = row = workerElementTemplate.Spawn(workerElementHolder);
                row.SetupData(worker.ID, OnClickChangeMaterial);
            }

            row.Init();
        }
    }

    public void OnClickChangeMaterial(string workerId) => chooseResourcePanel.Show(workerId);

    public void OnClickRemoveAll()
    {
        foreach (var worker in DataWrapperCharacter.GetAllWorkers())
            worker.CurrentMaterial = "";
        // No OnAssignJob is sent here, so the rows are refreshed directly.
        SpawnWorkerElements();
    }

    public override void OnClickClose() => popupAnimator.Disappear();

    public void Handle(Message message) => tutHand.SetActive(false);

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnProgressQuest);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnProgressQuest);
}
