using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wyldhollow.Desktop.Native;

/// <summary>
/// Linux's display and sound libraries print pages of errors while they try what a machine lacks; this hides them.
/// </summary>
internal sealed partial class NativeChatter : IDisposable
{
    private const int StandardError = 2;

    private readonly SafeFileHandle original = new(Duplicate(StandardError), ownsHandle: true);

    private NativeChatter()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Replace((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public static IDisposable? Hush() => OperatingSystem.IsLinux() ? new NativeChatter() : null;

    public void Dispose()
    {
        Replace((int)original.DangerousGetHandle(), StandardError);
        original.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Replace(int source, int target);
}
