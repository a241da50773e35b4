namespace Wyldhollow.Game.Framework;

/// <summary>Helpers that the world and the screens share.</summary>
public static partial class GameUtils
{
    /// <summary>An amount as at most that many nearly equal piles, the larger ones first.</summary>
    public static int[] SplitNumber(int value, int maxNumberSplitted)
    {
        var piles = new int[Math.Clamp(value, 0, maxNumberSplitted)];
        for (var i = 0; i < piles.Length; i++)
            piles[i] = value / maxNumberSplitted + (i < value % maxNumberSplitted ? 1 : 0);
        return piles;
    }
}
