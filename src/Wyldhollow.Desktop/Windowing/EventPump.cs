/*
 * Empties SDL's event queue and passes on what matters to the game. Pump offers each event first
 * to PassInput, which feeds the input queue in the game's pixels, and then to PassWindowChange,
 * which changes the state of the run. An event that neither of them matches is dropped.
 * WaitForEvent lets a caller sleep until there is something to pump.
 */
using SDL;
using Wyldhollow.Engine.Input;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>
/// Hands the desktop's events to the run: input to its queue, the rest as a phone's pause, focus and quit.
/// </summary>
internal sealed unsafe class EventPump(GameWindow window, Run run)
{
    private readonly InputQueue input = InputQueue.Current;

    /// <summary>
    /// With null for the event, SDL leaves what arrived in its queue, so the next Pump still sees
    /// it. Fractions of a millisecond are cut off: 0.9 ms becomes 0, which does not wait.
    /// </summary>
    public static void WaitForEvent(TimeSpan patience) => SDL_WaitEventTimeout(null, (int)patience.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            PassInput(happening);
            PassWindowChange(happening.Type);
        }
    }

    private void PassInput(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when InputNames.Of(happening.button.Button) is { } button:
                input.Press(window.ToPixels(happening.button.x, happening.button.y), button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when InputNames.Of(happening.button.Button) is { } button:
                input.Release(window.ToPixels(happening.button.x, happening.button.y), button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            // Must stand before the general key case. A repeat fails the guard and falls through
            // to that case, where InputNames has no name for F11, so holding the key toggles only
            // once.
            case SDL_EVENT_KEY_DOWN when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11
                && !happening.key.repeat:
                window.ToggleFullScreen();
                break;
            // Repeats are not filtered here, so a held key calls KeyDown again and again.
            case SDL_EVENT_KEY_DOWN when InputNames.Of(happening.key.scancode) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when InputNames.Of(happening.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    private void PassWindowChange(SDL_EventType type)
    {
        switch (type)
        {
            // Only raises a flag: the events still waiting are handled before Pump returns.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                run.IsQuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Log.Info("Minimised.");
                run.SetPaused(true);
                break;
            // A minimised window can come back at its old size or maximised, so either event ends
            // the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Said in the log, because a window without the keyboard looks to its player like a game deaf to keys.
                Log.Info("Lost the keyboard.");
                // Keys let go while another window has the keyboard may not be reported here, and
                // would otherwise count as held.
                input.ReleaseKeys();
                run.SetFocused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Log.Info("Has the keyboard.");
                // Skipped when the run already counts as focused, so that it is not told of the
                // same gain twice.
                if (!run.HasFocus)
                    run.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // The window may have moved to a display with another rate, say from 60 Hz to 144
                // Hz.
                Display.RefreshRate = window.RefreshRate;
                break;
        }
    }
}
