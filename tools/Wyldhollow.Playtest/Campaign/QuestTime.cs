namespace Wyldhollow.Playtest.Campaign;

/// <summary>How long a quest took, from the claim before it to its own.</summary>
public readonly record struct QuestTime(string Id, double Minutes);
