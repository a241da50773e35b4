/*
 * Opens the SDL window, pairs it with a screen to draw on, and translates between the desktop's
 * terms and the game's. Open tries an OpenGL window first and, if that fails, makes a second
 * window for drawing on the processor. The window stays hidden until the constructor has set it
 * up, so a failed first try is not seen. After that, FollowDisplaySettings carries the window's
 * size to the game and the game's wishes back to SDL.
 */
using SDL;
using Wyldhollow.Desktop.Launching;
using Wyldhollow.Engine.Input;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>The native window, with the best screen that this machine can put in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Wyldhollow";
    public const int ShortestSide = 540;

    private const int UsualRefreshRate = 60;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* handle;
    /// <summary>
    /// What was last applied; null until the first call of FollowDisplaySettings, which therefore
    /// applies everything.
    /// </summary>
    private (bool Syncs, bool StaysAwake, bool IsTyping)? followed;

    private GameWindow(SDL_Window* handle, IScreen screen)
    {
        this.handle = handle;
        Screen = screen;
        // The same minimum holds for both sides, so the window may be upright or wide.
        SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
        WindowIcon.Set(handle);
        SDL_ShowWindow(handle);
    }

    public IScreen Screen { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // Never below 1 by 1, so a window that reports no area still gives a size that a frame
            // can be made in.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public int RefreshRate
    {
        get
        {
            // SDL may know no mode, or report a rate of 0 for an unknown one; both give the usual
            // rate.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0
                ? Numbers.RoundToInt(mode->refresh_rate)
                : UsualRefreshRate;
        }
    }

    public static GameWindow Open(int width, int height)
    {
        GlScreen.RequestFormat();
        var handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null)
        {
            if (GlScreen.TryOpen(handle) is { } screen)
                return new GameWindow(handle, screen);
            // The fallback needs a window made without the OpenGL flag, so this one cannot be used
            // again.
            SDL_DestroyWindow(handle);
        }

        // Keeps SDL from putting the window surface on the graphics card, which has just failed.
        // It has to be set before the first frame asks for that surface.
        SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        handle = SDL_CreateWindow(Title, width, height, Flags);
        return handle is not null
            ? new GameWindow(handle, new CpuScreen(handle))
            : throw new LaunchFailure($"cannot open a window: {SDL_GetError()}");
    }

    /// <summary>From the desktop's coordinates to the game's: pixels, y up.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        // At a density of 2 in a window 1080 pixels high, the point (50, 100) becomes (100, 1080 -
        // 200) = (100, 880).
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, PixelSize.Y - (y * density));
    }

    public void Resize(Vector2 size) => SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>
    /// Tells the run the window's size, and does what the game has asked of the window since the last frame.
    /// </summary>
    public void FollowDisplaySettings()
    {
        Display.Size = PixelSize;
        var wanted = (Display.VerticalSync, Display.StaysAwake, InputQueue.Current.IsTyping);
        // The size above is passed on in every call, but SDL is called only when one of the three
        // wishes has changed.
        if (followed == wanted)
            return;

        followed = wanted;
        Screen.WaitsForRefresh = wanted.VerticalSync;
        _ = wanted.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _ = wanted.IsTyping ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void Dispose()
    {
        // The screen goes first, because its OpenGL context or surface belongs to the window.
        Screen.Dispose();
        SDL_DestroyWindow(handle);
    }
}
