using SDL;
using Wyldhollow.Desktop.Launching;
using Wyldhollow.Desktop.Native;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>The connection to the desktop, for as long as the game runs.</summary>
internal sealed class VideoSystem : IDisposable
{
    private VideoSystem()
    {
    }

    /// <summary>Whether a desktop was found in this process, which may since have let go of it.</summary>
    public static bool HasStarted { get; private set; }

    public static VideoSystem Start()
    {
        // With the newer pointer protocol some window managers deliver every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_APP_NAME", GameWindow.Title);

        using var hush = NativeChatter.Hush();

        // With no desktop the library falls back on drivers that show nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
        {
            HasStarted = true;
            return new VideoSystem();
        }

        throw new LaunchFailure("there is no display to open a window on; check DISPLAY or WAYLAND_DISPLAY.");
    }

    public void Dispose() => SDL_Quit();
}
