/*
 * Answers questions about held and newly pressed keys from the current input queue, whose key bank
 * is indexed by the enum's numeric value.
 */
namespace Wyldhollow.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>Where WASD and the arrows point: a unit vector, or zero.</summary>
    public static Vector2 Steering
    {
        get
        {
            if (InputQueue.Current.IsTyping)
                return Vector2.Zero;

            // Opposite keys cancel to 0, and D with W gives (1, 1), scaled to about (0.71, 0.71)
            // so that diagonals are no longer than straight directions.
            var direction = new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
                Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
            return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        }
    }

    public static bool IsSteering => Steering != Vector2.Zero;

    public static bool IsHeld(Key key) => InputQueue.Current.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => InputQueue.Current.Keys.WasPressed((int)key);

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
