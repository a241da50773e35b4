/*
 * Keeps two separate tallies: the inherited unlockProgress toward opening the building, and
 * progress toward its current work. The level is not a field here but is read from
 * DataWrapperUpgrade under the same id.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>Whether a building stands, and what has been paid toward it and toward its current work.</summary>
public sealed class BuildingState(string id, bool unlock = false) : UnlockableState(unlock)
{
    public string id = id;
    public ProgressState progress = new();

    public BuildingState() : this("")
    {
    }

    public string ID => id;

    public ProgressState Progress => progress;

    public int Level => DataWrapperUpgrade.GetUpgradeLevel(id);

    public void LevelUp()
    {
        // Writing Unlock clears unlockProgress even if the building already stands; progress is
        // left alone.
        Unlock = true;
        DataWrapperUpgrade.IncreaseUpgradeLevel(id);
    }

    public void IncreaseGenericProgress(string itemId, int amount)
    {
        progress.Increase(itemId, amount);
        // Increase requests a save only when it adds a new entry, so a merged amount relies on
        // this call.
        DataManager.RequestSave();
    }

    public Dictionary<string, int> GetCurrentGenericProgress(CountObject[] required) => progress.Missing(required);

    public void ResetGenericProgress() => progress.Clear();
}
