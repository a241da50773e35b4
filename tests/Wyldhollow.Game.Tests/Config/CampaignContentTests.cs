using Wyldhollow.Game.World.Maps;
using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests.Config;

public sealed class CampaignContentTests
{
    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Every_quest_of_an_island_points_at_something_on_that_island(string mapId)
    {
        using var game = TestGame.Launched();
        game.VisitFinished(mapId);
        game.Wait(seconds: 2);
        QuestData[] quests =
        [
            .. ConfigWrapperQuest.GetAllMainQuests().Where(quest => quest.id != Constants.ID.FIRST_QUEST),
            .. ConfigWrapperQuest.GetAllSideQuests(),
            .. ConfigWrapperQuest.GetAllAutoQuests(),
        ];

        var aimless = quests.Where(quest => quest.mapId == mapId && TargetOf(quest) is null or { id: "MapSwitcher" });

        Assert.Empty(aimless.Select(quest => quest.id));
    }

    private static MapObject? TargetOf(QuestData quest) =>
        MapManager.Instance!.GetSourceById(quest.focusPos.Length > 0 ? quest.focusPos : quest.requirement.id);
}
