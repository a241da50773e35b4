/*
 * Checks the shipped islands for quests that lead nowhere and for places that cannot be reached on
 * foot. Both tests launch a game and bring an island to its finished state with VisitFinished,
 * then collect the offenders and expect none, so a failure lists them all. TargetOf finds what a
 * quest points at in the visited map, and PlacesToStand says where the hero must be able to stand
 * to use a thing.
 */
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Playtest.Campaign;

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

        // The pattern reads as "null or the MapSwitcher", both tied to TargetOf. The island is
        // compared first because TargetOf searches the map now loaded, where another island's
        // quests would find nothing.
        var aimless = quests.Where(quest => quest.mapId == mapId && TargetOf(quest) is null or { id: "MapSwitcher" });

        Assert.Empty(aimless.Select(quest => quest.id));
    }

    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Whatever_a_zone_brings_can_be_walked_to_as_soon_as_it_rises(string mapId)
    {
        using var game = TestGame.Launched();
        var map = MapReader.Read(mapId);
        var finder = new RouteFinder(_ => false);
        var cutOff = new List<Vector2>();

        foreach (var (index, zone) in map.Zones.Index())
        {
            // Index counts from 0, so the first turn opens one zone. A thing whose path runs
            // through a later zone is therefore reported.
            game.VisitFinished(mapId, openZones: index + 1);
            // AddRange runs the searches at once, before the next turn opens another zone. A thing
            // counts as cut off if even one of its places is out of reach.
            cutOff.AddRange(zone.Things.Where(thing => !PlacesToStand(thing).All(CanWalkTo))
                .Select(thing => thing.Tile));
        }

        Assert.Empty(cutOff);

        bool CanWalkTo((Vector2 Point, float Within) place) =>
            finder.Find(map.Start, place.Point, point => point.DistanceTo(place.Point) <= place.Within) is not null;
    }

    /// <summary>
    /// Each place is a point and the distance from it that still counts as arriving. Scenery has
    /// none, and All is true for an empty array, so it is never reported. A building needs both its
    /// door and its side.
    /// </summary>
    private static (Vector2 Point, float Within)[] PlacesToStand(Placement thing) => thing.Type switch
    {
        "scenery" => [],
        "building" => [(thing.Position + BuildingFrame.Door, 0.3f), (thing.Position + BuildingFrame.Side, 0.3f)],
        "gate" or "lookout" or "rewardHouse" => [(thing.Position, 2)],
        _ => [(thing.Position, 0.8f)],
    };

    /// <summary>
    /// A filled focusPos wins over the requirement's id. MapManager.Instance exists only with a map
    /// loaded, so a visit must come first.
    /// </summary>
    private static MapObject? TargetOf(QuestData quest) =>
        MapManager.Instance!.GetSourceById(quest.focusPos.Length > 0 ? quest.focusPos : quest.requirement.id);
}
