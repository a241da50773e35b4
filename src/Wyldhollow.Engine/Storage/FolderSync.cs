using System.Runtime.InteropServices;

namespace Wyldhollow.Engine.Storage;

/// <summary>
/// Flushes a folder's own entries to disk. A file that is flushed and then renamed is not yet safe: until its folder
/// is flushed too, a power cut or a file-system error can bring back the name as it was before the rename.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;
    // The same on every Linux processor, unlike the flag that insists on a folder, which a read-only open does not need.
    private const int CloseOnExec = 0x80000;
    private const int NotSupported = 22;

    /// <summary>Heard with each folder once it is on disk.</summary>
    internal static event Action<string>? Synced;

    /// <exception cref="IOException">The disk did not take the folder's entries.</exception>
    public static void Sync(string folder)
    {
        // Elsewhere the file system keeps a rename as soon as it is made.
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return;

        try
        {
            if (Flush(descriptor) != 0 && Marshal.GetLastPInvokeError() is var error and not NotSupported)
                throw new IOException($"{folder} was not flushed to disk: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            _ = Close(descriptor);
        }

        Synced?.Invoke(folder);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Flush(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
