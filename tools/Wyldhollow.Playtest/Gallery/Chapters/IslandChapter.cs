using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>A zone before, while and after it rises; both islands from above; their landmarks.</summary>
public sealed class IslandChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        RaiseZone(game);
        DataWrapperQuest.CompleteQuestSimple(Teleporter.UNLOCK_QUEST);
        DataWrapperQuest.CompleteQuestSimple(MapSwitcher.UNLOCK_QUEST);
        foreach (var mapId in MapReader.MapIds)
        {
            game.Visit(mapId);
            ShowLandmark<Teleporter>(game, $"{mapId}-teleporter", new Vector2(-1.5f, -0.8f));
            ShowLandmark<MapSwitcher>(game, $"{mapId}-gate", new Vector2(-2, -1.4f));
            ShowLandmark<Stair>(game, $"{mapId}-lookout", new Vector2(0, 0.6f));
            ShowFromAbove(game, mapId);
        }
    }

    private static void RaiseZone(GalleryGame game)
    {
        DataWrapperQuest.CompleteQuestSimple(ConfigWrapperZone.GetZoneData(game.Zone(1).id).unlockQuest);
        game.Visit(openZones: 1);
        var zone = game.Zone(1);
        game.StandOnTile(zone.bounds.X - 2, zone.bounds.Y + (zone.bounds.Height / 2) - 1);
        ZoneBorder.Instance!.Show(zone.bounds);
        game.Shoot("zone-sunken");
        zone.Unlock();
        game.Shoot("zone-rising", settleSeconds: 0.45f);
        game.Shoot("zone-risen", settleSeconds: 2);
    }

    private static void ShowLandmark<T>(GalleryGame game, string name, Vector2 offset)
        where T : Component
    {
        if (SceneDirector.FindFirst<T>() is not { } landmark)
            return;
        game.StandAt(landmark.Position + offset);
        game.Shoot(name);
    }

    private static void ShowFromAbove(GalleryGame game, string mapId)
    {
        var land = MapReader.Read(mapId).WorldBounds;
        var shot = game.Spawn(new VirtualCamera { Priority = int.MaxValue });
        shot.Position = land.Center;
        var unitsPerPixel = land.Size / Display.Size;
        shot.Size = MathF.Max(unitsPerPixel.X, unitsPerPixel.Y) * MathF.Min(Display.Size.X, Display.Size.Y) / 2;
        game.Shoot($"{mapId}-whole", settleSeconds: 3);
    }
}
