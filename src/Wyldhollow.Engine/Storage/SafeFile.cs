using System.Text;

namespace Wyldhollow.Engine.Storage;

/// <summary>
/// The one way to write a file: aside, flushed to disk, then swapped in, and the swap flushed too. A failure leaves
/// the old one whole.
/// </summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly: ownerOnly);

    /// <param name="backupPath">Where the file that is replaced stays, if anywhere.</param>
    /// <param name="ownerOnly">Keeps the machine's other users from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null, bool ownerOnly = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var madeFolders = FoldersToMake(folder);
        Directory.CreateDirectory(folder);
        var temporary = path + TemporarySuffix;
        try
        {
            WriteThrough(temporary, bytes, ownerOnly);
            if (backupPath is not null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }

        FolderSync.Sync(folder);

        // A folder made for the file is itself a name in its parent, which a power cut can take back as well.
        foreach (var made in madeFolders)
            FolderSync.Sync(Path.GetDirectoryName(made)!);
    }

    /// <summary>The folders on the way to this one that do not exist yet, the deepest first.</summary>
    private static List<string> FoldersToMake(string folder)
    {
        var missing = new List<string>();
        for (var at = folder; at is not null && !Directory.Exists(at); at = Path.GetDirectoryName(at))
            missing.Add(at);
        return missing;
    }

    /// <summary>Whether the exception is the disk's doing (full, locked, forbidden) and not the program's.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
