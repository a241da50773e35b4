using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Desktop.Launching;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = ".lock";

    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var held = Open(path, folder);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(path + ".probe", bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new LaunchFailure($"cannot write to the data folder {folder}: {failure.Message}");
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
            throw new LaunchFailure($"another copy of the game is using the data folder {folder}.");
        }
    }
}
