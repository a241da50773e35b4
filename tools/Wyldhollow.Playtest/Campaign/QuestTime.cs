namespace Wyldhollow.Playtest.Campaign;

/// <summary>How long a quest took, from the claim before it to its own, and the coins then in the purse.</summary>
public readonly record struct QuestTime(string Id, double Minutes, int Coins);
