using System.Runtime.InteropServices;

namespace Wyldhollow.Desktop.Native;

/// <summary>Keeps the GNU C library from hoarding freed pixels. On other systems it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int MostArenasOption = -8;

    // Much lower thresholds make software GL map and unmap its buffers in every frame.
    private const int TrimThreshold = 8 * 1024 * 1024;
    private const int MappingThreshold = 2 * 1024 * 1024;
    private const int MostArenas = 2;

    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(1);

    private static Timer? givingBack;

    /// <summary>Sets the library up, and from now on gives its free pages back to the system every second.</summary>
    /// <remarks>
    /// Memory freed in among memory that is still used is out of reach of the library's own trimming, which only cuts
    /// the top of a heap. Zooming, which has rasters made on other threads and freed once the device has them, left
    /// tens of megabytes so. Giving them back takes at most a few milliseconds, on a worker thread.
    /// </remarks>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var options)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)options;
        setOption(TrimThresholdOption, TrimThreshold);
        setOption(MappingThresholdOption, MappingThreshold);
        setOption(MostArenasOption, MostArenas);

        var giveBack = (delegate* unmanaged<nuint, int>)trim;
        givingBack ??= new Timer(_ => giveBack(0), null, GiveBackEvery, GiveBackEvery);
    }
}
