/*
 * Shows one material in a choice of jobs and reports a tap on it. SetupData gives it the material
 * and the callback, Init the current number of workers, and SetOffsetCount previews a change to
 * that number.
 */
namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>One material, and how many workers gather it.</summary>
public sealed class ChooseResourceElement : Component
{
    private const int MostWorkers = 3;

    public required SceneObject tutHandHolder;
    public required SceneObject selection;
    public required Label textCount;
    public required Label textName;
    public required Picture iconMaterial;

    private Action<string>? onClick;
    private int currentWorkerCount;

    /// <summary>
    /// Empty until SetupData has run.
    /// </summary>
    public string materialId { get; private set; } = "";

    public void SetupData(string materialId, Action<string> onClick)
    {
        (this.materialId, this.onClick) = (materialId, onClick);
        iconMaterial.ShowIcon(materialId);
        textName.Key = NameKey.Of(materialId);
    }

    public void Init(int currentWorkerCount)
    {
        this.currentWorkerCount = currentWorkerCount;
        SetOffsetCount(0);
        selection.SetActive(false);
    }

    /// <summary>
    /// Changes only the text, not the stored count. With 2 workers, an offset of 1 shows a red 3/3,
    /// and an offset of 0 a white 2/3.
    /// </summary>
    public void SetOffsetCount(int count)
    {
        var shown = currentWorkerCount + count;
        textCount.Text = $"<color={(shown < MostWorkers ? "#FFFFFF" : "#FF0000")}>{shown}</color>/{MostWorkers}";
    }

    public void OnClick()
    {
        // A full material ignores the tap, as does one with no callback yet.
        if (currentWorkerCount < MostWorkers)
            onClick?.Invoke(materialId);
    }
}
