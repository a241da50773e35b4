/*
 * Plays the main quests in order with a bot whose bag is emptied before each one, then checks that
 * the story was still finished without a side quest.
 */
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Campaign;

/// <summary>The bot plays as badly as a player may, and must still get through. These take a minute each.</summary>
[Trait("Speed", "Slow")]
public sealed class DeadEndTests
{
    [Fact]
    public void A_player_who_loses_all_he_carries_before_every_quest_and_ignores_the_side_quests_reaches_the_ending()
    {
        using var game = new CampaignGame(seed: 2);
        game.Open();
        var playthrough = new Playthrough(game);

        foreach (var quest in ConfigWrapperQuest.GetAllMainQuests().Where(quest => quest.next.Length > 0).ToList())
        {
            // The list is taken first, so that removing items cannot disturb the loop over them.
            // Each stack goes whole.
            foreach (var item in DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID).ToList())
                DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, item.id, item.Count);
            playthrough.PlayUntil(quest.id);
        }

        Assert.True(DataWrapperQuest.IsQuestCompleted("q_m100"));
        Assert.DoesNotContain(game.Record.questsCompleted, ConfigWrapperQuest.IsSideQuest);
        Assert.InRange(playthrough.Restarts, 3, int.MaxValue);
    }
}
