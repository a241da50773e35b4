using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wyldhollow.Desktop.Native;

/// <summary>
/// A folder held open under an exclusive advisory lock. The lock belongs to the folder itself, not to a name in it,
/// so deleting or replacing a file there does not let a second holder in. The system lets go however the process ends.
/// </summary>
internal sealed unsafe partial class LockedFolder : IDisposable
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;
    private const int WouldWait = 11;
    private const int WorkingFolder = -100;
    private const int FromHandle = 0x1000;
    private const uint InodeField = 0x100;

    private readonly SafeFileHandle handle;
    private readonly FileIdentity identity;

    private LockedFolder(SafeFileHandle handle, FileIdentity identity)
    {
        this.handle = handle;
        this.identity = identity;
    }

    /// <summary>The lock, or null while someone else holds it.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    /// <exception cref="NotSupportedException">
    /// The system cannot lock the folder, as some network file systems cannot, or cannot tell it apart.
    /// </exception>
    public static LockedFolder? TryTake(string folder)
    {
        var descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, Exclusive | WithoutWaiting) == 0
            && Identify(descriptor, "", FromHandle) is { } identity)
            return new LockedFolder(handle, identity);

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldWait ? null : throw new NotSupportedException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>Whether the path still leads to the folder held, rather than to one put in its place or to nothing.</summary>
    public bool IsAt(string folder) => Identify(WorkingFolder, folder, 0) == identity;

    public void Dispose() => handle.Dispose();

    private static FileIdentity? Identify(int descriptor, string path, int flags)
    {
        StatusBuffer status;
        return Status(descriptor, path, flags, InodeField, &status) == 0
            ? new FileIdentity(status.DeviceMajor, status.DeviceMinor, status.Inode)
            : null;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Status(int descriptor, string path, int flags, uint fields, StatusBuffer* status);

    private readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

    /// <summary>The kernel's extended file status, laid out alike on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatusBuffer
    {
        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
