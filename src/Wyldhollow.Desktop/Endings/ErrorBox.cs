using SDL;
using Wyldhollow.Desktop.Native;
using Wyldhollow.Desktop.Windowing;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Endings;

/// <summary>The desktop's own box for bad news, for the players who never see the error stream.</summary>
internal static class ErrorBox
{
    /// <summary>Shows the text and waits until the player has closed it.</summary>
    public static unsafe void Show(string text)
    {
        using var hush = NativeChatter.Hush();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
    }
}
