using System.Runtime.InteropServices;

namespace Wyldhollow.Desktop;

/// <summary>Keeps the GNU C library from hoarding freed memory. On other systems it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;

    // Left alone, every thread that has ever rasterised a sprite keeps its own high-water mark for good.
    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MostArenasOption, MostArenas);
    }
}
