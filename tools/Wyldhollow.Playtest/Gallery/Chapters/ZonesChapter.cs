/*
 * Photographs every island from a camera of its own, first the whole map and then each zone. The
 * same camera is moved and resized between pictures, and a new one is spawned after each visit.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.Services.Ads;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Each island whole and then zone by zone, as it stands at the end of the story.</summary>
public sealed class ZonesChapter : IGalleryChapter
{
    /// <summary>
    /// Lifts this camera over the game's own, so that it decides the view.
    /// </summary>
    private const int AboveEveryShot = 100;
    private const float ZoneSize = 7;
    private const float SettleSeconds = 1.5f;

    public void Play(GalleryGame game)
    {
        AdsPreferences.BannerOffUntil = int.MaxValue;
        foreach (var mapId in MapReader.MapIds)
        {
            game.VisitFinished(mapId);
            var map = MapReader.Read(mapId);
            // Size is half the height in view: a map 40 high gets 20, while a zone's 7 shows a
            // height of 14.
            var shot = game.Spawn(new VirtualCamera { Priority = AboveEveryShot, Size = map.WorldBounds.Height / 2 });
            shot.Position = map.WorldBounds.Center;
            game.Shoot($"zones-{mapId}", SettleSeconds);

            shot.Size = ZoneSize;
            foreach (var zone in map.Zones)
            {
                shot.Position = zone.Center;
                game.Shoot($"zones-{zone.Id}");
            }
        }
    }
}
