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

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var function))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(TrimThresholdOption, TrimThreshold);
        setOption(MappingThresholdOption, MappingThreshold);
        setOption(MostArenasOption, MostArenas);
    }
}
