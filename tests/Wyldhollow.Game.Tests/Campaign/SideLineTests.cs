/*
 * Plays each side line by asking the bot for its last quest, the one that nothing follows, then
 * checks the quests before it too.
 */
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Campaign;

[Trait("Speed", "Slow")]
public sealed class SideLineTests
{
    [Fact]
    public void Every_side_line_can_be_played_to_its_end()
    {
        using var game = new CampaignGame(seed: 3);
        game.Open();
        var playthrough = new Playthrough(game);
        var sideQuests = ConfigWrapperQuest.GetAllSideQuests().ToList();

        foreach (var last in sideQuests.Where(quest => quest.next.Length == 0))
            playthrough.PlayUntil(last.id);

        // The id is passed as the message, so a failure names the quest.
        Assert.All(sideQuests, quest => Assert.True(DataWrapperQuest.IsQuestCompleted(quest.id), quest.id));
        Assert.Empty(playthrough.Pace.FindProblems());
    }
}
