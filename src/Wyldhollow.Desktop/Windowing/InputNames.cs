/*
 * Translates SDL's mouse buttons and keys into the engine's with two fixed tables. EventPump
 * matches on the result, so a null here means that the event is ignored.
 */
using SDL;
using Wyldhollow.Engine.Input;
using static SDL.SDL_Scancode;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>
/// The engine's names for the desktop's buttons and keys; null for those that the game has no use for.
/// </summary>
internal static class InputNames
{
    /// <summary>
    /// Extra buttons, such as those on the side of a mouse, give null.
    /// </summary>
    public static PointerButton? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Scancodes stand for places on the keyboard, not letters: W, A, S and D keep their positions
    /// on a French layout, where the caps read Z, Q, S and D. Left and right modifiers share one
    /// name, as do both Enter keys. Digits count only from the top row, so the keypad's 1 gives
    /// null.
    /// </summary>
    public static Key? Of(SDL_Scancode key) => key switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_1 => Key.Digit1,
        SDL_SCANCODE_2 => Key.Digit2,
        SDL_SCANCODE_3 => Key.Digit3,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };
}
