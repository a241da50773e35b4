using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Short cuts to places and states of the islands.</summary>
public static class IslandStaging
{
    extension(HeadlessGame game)
    {
        public ZoneObject Zone(int number) =>
            ZoneManager.Instance!.GetZoneObject(Islands.Zone(SceneDirector.ActiveScene.Name, number))!;

        /// <summary>Puts the player, and the camera with them, on a tile of the map.</summary>
        public void StandOnTile(float x, float y) => game.StandAt(MapGrids.PositionOf(new Vector2(x, y)));

        /// <summary>
        /// Loads an island afresh, past the arrival by boat and all talk, with its first zones risen.
        /// </summary>
        public void Visit(string mapId = Islands.Wyldhollow, int openZones = int.MaxValue)
        {
            // Skipped quests would otherwise start the race, whose dialogue stops time. JoinRace stages one.
            if (!DataWrapperLiveops.IsStartEvent())
                LiveopsConfigManager.GetAllLines().Clear();
            if (!DataWrapperQuest.IsDialogComplete(NoelConstants.DIALOG_ID_1))
                DataWrapperQuest.CompleteDialog(NoelConstants.DIALOG_ID_1);
            foreach (var quest in ConfigWrapperQuest.GetAllMainQuests()
                .Where(quest => !DataWrapperQuest.IsDialogComplete(quest.dialogId)))
                DataWrapperQuest.CompleteDialog(quest.dialogId);
            if (!DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST))
                DataWrapperQuest.CompleteQuest(Constants.ID.FIRST_QUEST);
            DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(mapId);
            foreach (var zone in MapReader.Read(mapId).Zones.Take(openZones))
                DataWrapperMap.GetZone(zone.Id).Unlock = true;

            SceneDirector.Load(mapId);
            game.Step(2);
            game.WaitForScene(mapId);
        }
    }
}
