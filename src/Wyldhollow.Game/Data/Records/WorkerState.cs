namespace Wyldhollow.Game.Data.Records;

/// <summary>A worker and its job.</summary>
public sealed class WorkerState(string id, string currentResource = "")
{
    public string id = id;
    public string currentMaterial = currentResource;

    public WorkerState() : this("")
    {
    }

    public string ID => id;

    /// <summary>The material it gathers; empty for none.</summary>
    public string CurrentMaterial { get => currentMaterial; set => DataManager.Store(out currentMaterial, value); }
}
