using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Localization;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Helpers that the world and the screens share.</summary>
public static partial class GameUtils
{
    public static WorldCamera? Cam => WorldCamera.Main;

    /// <summary>The text in the player's language, or the key itself when there is none.</summary>
    public static string GetTranslateText(string key) => Translator.Current.Get(key);

    public static string GetTranslateText(string key, string fallback) => Translator.Current.Get(key, fallback);

    /// <summary>
    /// Where a point of the world lies on a constant-pixel overlay, from the screen's lower-left corner.
    /// </summary>
    public static Vector2 WorldToOverlay(Vector2 position) => ScreenToOverlay(Cam!.WorldToScreen(position));

    /// <summary>
    /// The overlay's origin is a whole number of pixels from its centre, so an odd size shifts by half a pixel.
    /// </summary>
    public static Vector2 ScreenToOverlay(Vector2 position) =>
        position - (Display.Size / 2) + Vector2.Truncate(Display.Size / 2);

    /// <summary>An amount as at most that many nearly equal piles, the larger ones first.</summary>
    public static int[] SplitNumber(int value, int maxNumberSplitted)
    {
        var piles = new int[Math.Clamp(value, 0, maxNumberSplitted)];
        for (var i = 0; i < piles.Length; i++)
            piles[i] = value / maxNumberSplitted + (i < value % maxNumberSplitted ? 1 : 0);
        return piles;
    }
}
