using Wyldhollow.Desktop.Native;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Desktop.Launching;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.
/// </summary>
/// <remarks>
/// The folder itself is locked, so that a cleaner or a sync tool that deletes the lock file lets nobody in. The file
/// is locked too, for the copies of the game that know only it.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly string folder;
    private readonly LockedFolder? lockedFolder;
    private readonly FileStream lockFile;
    private volatile bool isHeld = true;

    private DataFolderLock(string folder, LockedFolder? lockedFolder, FileStream lockFile)
    {
        this.folder = folder;
        this.lockedFolder = lockedFolder;
        this.lockFile = lockFile;
    }

    /// <summary>
    /// False once the folder's name has come to lead elsewhere, as when the folder was moved, deleted or replaced:
    /// another copy may then have started there, and its progress is not this one's to write over. It stays false.
    /// </summary>
    public bool IsHeld => isHeld = isHeld && (lockedFolder?.IsAt(folder) ?? true);

    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return TakeCreated(folder);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new LaunchFailure($"cannot write to the data folder {folder}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        lockFile.Dispose();
        lockedFolder?.Dispose();
    }

    private static DataFolderLock TakeCreated(string folder)
    {
        var lockedFolder = LockFolder(folder);
        FileStream? lockFile = null;
        try
        {
            lockFile = Open(Path.Combine(folder, FileName), folder);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(Path.Combine(folder, FileName + ".probe"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(folder, lockedFolder, lockFile);
        }
        catch
        {
            lockFile?.Dispose();
            lockedFolder?.Dispose();
            throw;
        }
    }

    /// <summary>The folder's own lock, where the system has one; else the lock file alone keeps others out.</summary>
    private static LockedFolder? LockFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return LockedFolder.TryTake(folder) ?? throw AnotherCopy(folder);
        }
        catch (NotSupportedException refusal)
        {
            Console.Error.WriteLine($"wyldhollow: only the lock file keeps other copies out: {refusal.Message}");
            return null;
        }
    }

    private static FileStream Open(string path, string folder)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw AnotherCopy(folder);
        }
    }

    private static LaunchFailure AnotherCopy(string folder) =>
        new($"another copy of the game is using the data folder {folder}.");
}
