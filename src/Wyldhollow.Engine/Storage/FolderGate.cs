namespace Wyldhollow.Engine.Storage;

/// <summary>
/// Whether the data folder is still this run's to write in. Once it is lost, another copy of the game may be playing
/// from whatever now has its name, so nothing more is written there by anyone. Any thread.
/// </summary>
public sealed class FolderGate(Func<bool> holdsFolder)
{
    private volatile bool isHeld = true;

    /// <summary>False from the moment the folder is found lost, and for the rest of the run.</summary>
    public bool IsHeld => isHeld = isHeld && holdsFolder();
}
