using SDL;
using Wyldhollow.Engine.Rendering;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>The picture by which the task bar shows the game: an apple tree.</summary>
internal static unsafe class WindowIcon
{
    private const string Address = "World/r_5";
    private const int Side = 128;

    public static void Set(SDL_Window* window)
    {
        using var bitmap = Sprites.Get(Address).ToBitmap(Side);
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
