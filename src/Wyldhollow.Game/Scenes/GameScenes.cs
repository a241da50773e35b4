/*
 * Gives SceneDirector a builder for each scene name, the islands taking theirs from the ids that
 * MapReader lists.
 */
using Wyldhollow.Game.Screens.Title;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.Framework.Constants.SceneName;

namespace Wyldhollow.Game.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    public static void Define()
    {
        SceneDirector.Define(BOOT, BootScene.Build);
        SceneDirector.Define(SPLASH, SplashScene.Build);
        SceneDirector.Define(LOADING, () => [LoadingScreenTemplate.Build()]);
        SceneDirector.Define(RESET, () => [ResetScreenTemplate.Build()]);

        SceneDirector.Define(DungeonScene.Name, DungeonScene.Build);
        // Each pass has its own mapId for the lambda to capture, so every name builds its own
        // island.
        foreach (var mapId in MapReader.MapIds)
            SceneDirector.Define(mapId, () => SurfaceScene.Build(mapId));
    }
}
