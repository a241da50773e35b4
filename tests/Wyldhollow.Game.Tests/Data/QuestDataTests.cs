/*
 * Checks how quests are completed, paid and followed by the next, on a story of a few quests given
 * as remote tables. AtLastQuest starts a game with that story and completes the first two quests,
 * so most tests begin at q_m2. The last test uses the shipped tables and hands in a record of an
 * older shape.
 */
namespace Wyldhollow.Game.Tests.Data;

public sealed class QuestDataTests
{
    /// <summary>
    /// AUTO is a placeholder and not valid JSON, so the text must go through AtLastQuest first.
    /// Replace heeds case and leaves the key "AutoQuest" alone.
    /// </summary>
    private const string ShortStory = """
        {
          "MainQuest": [
            {"id": "q_m99999", "next": "q_m1"},
            {"id": "q_m1", "type": 14, "requirement": {"id": "m_1", "count": "5"}, "next": "q_m2",
             "rewards": [{"id": "m_1", "count": "2"}]},
            {"id": "q_m2", "type": 1, "requirement": {"id": "m_1", "count": "9"}, "useAchievement": true,
             "rewards": [{"id": "c_1", "count": "50"}]}
          ],
          "SideQuest_1": [{"id": "q_s1", "previous": ["q_m1"], "unlockLevel": 5}],
          "ConfigMap": [{"mapId": "Surface_1", "lastQuest": "q_m2"}],
          "AutoQuest": AUTO
        }
        """;

    /// <summary>
    /// Read anew at each use, so it shows the side quests of that moment.
    /// </summary>
    private static IEnumerable<string> SideQuests => DataWrapperQuest.SideQuests.Select(quest => quest.id);

    [Fact]
    public void A_sacrifice_is_taken_after_the_reward_and_the_next_quest_starts_from_the_lifetime_count()
    {
        using var game = AtLastQuest(woodGathered: 4);

        // The reward comes first: 4 + 2 - 5 leaves 1. Taking the wood first would find only 4 and
        // end with 2.
        Assert.Equal(1, DataWrapperItem.Owned(Items.Wood));
        // q_m2 uses the achievement, which counts all wood ever received, 4 + 2 = 6, and not the 1
        // still owned.
        Assert.Equal(("q_m2", 6), (DataWrapperQuest.MainQuest.id, DataWrapperQuest.MainQuest.Progress));
    }

    [Fact]
    public void The_last_quest_pays_once_and_keeps_automatic_quests_coming()
    {
        using var game = AtLastQuest(autoQuests: """[{"id": "q_a1", "rewards": [{"id": "c_2", "count": "1"}]}]""");

        // Three rounds pay the 50 coins of q_m2 once, and the single gem of q_a1 three times,
        // since that quest starts again after each completion.
        for (var round = 0; round < 3; round++)
        {
            DataWrapperQuest.CompleteQuest("q_m2");
            DataWrapperQuest.CompleteQuest("q_a1");
        }

        Assert.Equal(("q_m2", 50, 3), (DataWrapperQuest.MainQuest.id, DataWrapperItem.Coin, DataWrapperItem.Gem));
        Assert.Equal(["q_a1"], SideQuests);
    }

    [Fact]
    public void A_side_line_waits_for_its_level_and_starts_only_once()
    {
        using var game = AtLastQuest();
        // Its previous quest q_m1 is done, so the unlockLevel of 5 is what holds q_s1 back.
        Assert.Empty(SideQuests);

        DataWrapperInfo.Level = 5;
        DataWrapperQuest.SpawnSideQuestLine();
        // Reading the record again is a second chance to start the line, and q_s1 must still be
        // listed once.
        DataManager.Current.InitializeWrappers();

        Assert.Equal(["q_s1"], SideQuests);
    }

    [Fact]
    public void An_early_save_has_its_main_quest_carried_out_of_the_map_record()
    {
        using var game = new DataGame();
        var early = new GameData();
        early.maps[0].currentMainQuest = new QuestState { id = "q_m7", progress = 3 };

        DataManager.Current.ReplaceData(early);

        // ReplaceData moves the quest within the object it is given, and the emptied id in the map
        // record shows that it was moved and not copied.
        Assert.Equal(("q_m7", 3, ""),
            (early.currentMainQuest.id, early.currentMainQuest.progress, early.maps[0].currentMainQuest.id));
    }

    /// <summary>
    /// The caller must dispose the game. The wood is added before q_m1 is completed, because that
    /// quest takes 5 of it, and the quests are completed in story order.
    /// </summary>
    private static DataGame AtLastQuest(int woodGathered = 5, string autoQuests = "[]")
    {
        var game = new DataGame(ShortStory.Replace("AUTO", autoQuests));
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Items.Wood, woodGathered);
        DataWrapperQuest.CompleteQuest(Constants.ID.FIRST_QUEST);
        DataWrapperQuest.CompleteQuest("q_m1");
        return game;
    }
}
