namespace Wyldhollow.Game.Data.Records;

/// <summary>Something that is opened by paying items into it.</summary>
public abstract class UnlockableState(bool unlock)
{
    public bool unlock = unlock;
    public ProgressState unlockProgress = new();

    /// <summary>Writing it forgets what was paid.</summary>
    public bool Unlock
    {
        get => unlock;
        set
        {
            unlock = value;
            unlockProgress.Clear();
        }
    }

    public void IncreaseUnlockProgress(string itemId, int amount) => unlockProgress.Increase(itemId, amount);

    /// <summary>How much of each required item is still missing; below 0 when too much was paid.</summary>
    public Dictionary<string, int> GetCurrentUnlockProgress(CountObject[] required) => unlockProgress.Missing(required);
}
