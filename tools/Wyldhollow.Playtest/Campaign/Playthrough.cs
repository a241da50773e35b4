using Wyldhollow.Playtest.Campaign.Errands;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Plays quest after quest, an errand at a time, and quits for a break now and then.</summary>
public sealed class Playthrough
{
    private const double GiveUpMinutes = 25;
    private const double FirstSittingMinutes = 4;
    private const double SittingMinutes = 35;

    // Longer than some timers and shorter than others; every few breaks a new day begins.
    private static readonly TimeSpan[] Breaks =
        [TimeSpan.FromSeconds(10), TimeSpan.FromHours(15), TimeSpan.FromMinutes(5)];

    private readonly HeadlessGame game;
    private readonly Bot bot;
    private readonly QuestPlanner planner;
    private TimeSpan timeAway;
    private double nextBreakAt = FirstSittingMinutes;
    private DateTimeOffset began;

    public Playthrough(HeadlessGame game)
    {
        this.game = game;
        bot = new Bot(game);
        planner = new QuestPlanner(bot);
    }

    public event Action<QuestTime>? QuestDone;

    public Pace Pace { get; } = new();

    /// <summary>The quest in hand.</summary>
    public string QuestId { get; private set; } = Constants.ID.FIRST_QUEST;

    public int Restarts { get; private set; }

    private double MinutesPlayed => (game.WallClock.Now - began - timeAway).TotalMinutes;

    /// <summary>Plays until that quest is claimed or, with none, through the story and one automatic quest.</summary>
    public void PlayUntil(string? lastQuestId = null)
    {
        if (lastQuestId is not null && ConfigWrapperQuest.GetQuestData(lastQuestId) is null)
            throw new StuckException($"there is no quest {lastQuestId} to play up to.");

        if (began == default)
            began = game.WallClock.Now;

        while (lastQuestId is null || !DataWrapperQuest.IsQuestCompleted(lastQuestId))
        {
            var next = DataWrapperQuest.SideQuests.Find(quest => IsOnTheWay(quest, lastQuestId))
                ?? DataWrapperQuest.SideQuests.Find(quest => ConfigWrapperQuest.IsAutoQuest(quest.id))
                ?? DataWrapperQuest.MainQuest;
            Play(next.id);
            if (ConfigWrapperQuest.IsAutoQuest(next.id) && !ConfigWrapperQuest.IsAutoQuest(lastQuestId ?? ""))
                return;
        }
    }

    /// <summary>Side quests are ignored, but for those that lead to the goal and do not wait for the story.</summary>
    private static bool IsOnTheWay(QuestState side, string? goalId)
    {
        var row = ConfigWrapperQuest.GetQuestData(side.id);
        if (row is { type: AchievementType.CompleteQuest } && !DataWrapperQuest.IsQuestCompleted(row.requirement.id))
            return false;

        while (row is not null && row.id != goalId)
            row = ConfigWrapperQuest.GetQuestData(row.next);
        return row is not null;
    }

    private void Play(string questId)
    {
        QuestId = questId;
        var start = MinutesPlayed;
        var claims = Claims();
        while (Claims() == claims)
        {
            if (MinutesPlayed - start > GiveUpMinutes)
                throw new StuckException($"after {GiveUpMinutes} minutes, still trying to {bot.Errand}.");
            if (MinutesPlayed > nextBreakAt)
                TakeBreak();

            bot.Step();
            planner.Advance(ConfigWrapperQuest.GetQuestData(questId)!);
        }

        Pace.Quests.Add(new QuestTime(questId, MinutesPlayed - start, Bag.Count(Items.Coins)));
        QuestDone?.Invoke(Pace.Quests[^1]);

        // Counted, because an automatic quest may have been completed before.
        int Claims() => game.Record.questsCompleted.Count(id => id == questId);
    }

    private void TakeBreak()
    {
        var away = Breaks[Restarts++ % Breaks.Length];
        bot.Legs.Stop();
        game.Restart(away);
        timeAway += away;
        nextBreakAt = MinutesPlayed + SittingMinutes;
    }
}
