namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>One board of the race, as the player fared on it.</summary>
public sealed class RankData
{
    public const int WinningPlaces = 3;

    public int rank;
    public int point;
    public int top;
    public long timeStart;
    public int previousDisplayPoint;

    public bool IsCompleted => top > 0;

    public bool IsWon => top is > 0 and <= WinningPlaces;
}
