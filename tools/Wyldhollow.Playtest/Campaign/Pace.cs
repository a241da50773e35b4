namespace Wyldhollow.Playtest.Campaign;

/// <summary>The times of the quests played, held against the pace that the story is written for.</summary>
public sealed class Pace
{
    private const double LongestQuestMinutes = 10;
    private const double LongestOpeningMinutes = 10;
    private const double ShortestStoryMinutes = 120;
    private const double LongestStoryMinutes = 300;
    private const string OpeningsEnd = "q_m10";
    private const string StorysEnd = "q_m100";

    public List<QuestTime> Quests { get; } = [];

    public double Minutes => Quests.Sum(quest => quest.Minutes);

    public double SlowestMinutes => Quests.Select(quest => quest.Minutes).DefaultIfEmpty().Max();

    public IEnumerable<string> FindProblems()
    {
        foreach (var slow in Quests.Where(quest => quest.Minutes > LongestQuestMinutes))
            yield return $"{slow.Id} took {slow.Minutes:0.0} minutes.";

        if (MinutesUntil(OpeningsEnd) is > LongestOpeningMinutes and var opening)
            yield return $"The opening took {opening:0.0} minutes.";

        if (MinutesUntil(StorysEnd) is (< ShortestStoryMinutes or > LongestStoryMinutes) and var story)
            yield return $"The story took {story:0} minutes.";
    }

    /// <summary>Null unless everything from a new game up to that quest was played.</summary>
    private double? MinutesUntil(string questId) =>
        Quests.FindIndex(quest => quest.Id == questId) is >= 0 and var last && Quests[0].Id == Constants.ID.FIRST_QUEST
            ? Quests.Take(last + 1).Sum(quest => quest.Minutes)
            : null;
}
