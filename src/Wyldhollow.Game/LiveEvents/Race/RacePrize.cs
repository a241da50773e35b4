namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>What a won board owes. It names its record and its board, so it is never taken for another's.</summary>
public sealed record RacePrize(LiveopsLineData Line, int Board, int Place, CountStruct[] Rewards);
