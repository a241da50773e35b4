namespace Wyldhollow.Game.Data.Saving;

/// <summary>Where the record of this run came from.</summary>
public enum SaveOrigin
{
    NewGame,
    SaveFile,

    /// <summary>The save was damaged; the one before it was sound.</summary>
    Backup,

    /// <summary>The save was damaged and so was the one before it.</summary>
    StartedOver,

    /// <summary>The save could not be opened or set aside, so it is left alone and this run saves nothing.</summary>
    Blocked,

    /// <summary>The save was missing; the one before it was sound.</summary>
    BackupOfMissing,
}
