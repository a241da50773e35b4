using Wyldhollow.Game.Screens.Title;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Scenes;

/// <summary>
/// The title. The managers start here, after the boot scene has had its chance to fetch remote tables.
/// </summary>
public static class SplashScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return SystemNotificationTemplate.Build();
        yield return new SceneObject("Managers").With(Managers());

        yield return new SceneObject("ObjectPool").With(new ObjectPool { startupPools = PooledTemplates.All });
        yield return new SceneObject("Bundles").With(new BundleController { Persistent = true });
        yield return TitleTemplate.Build();
        yield return new SceneObject("Starter").With(
            new Splash { firstScene = Constants.SceneName.FIRST_MAP, isCurrentSceneBundle = true, isWaitAOA = true });
    }

    // The bus comes before anything that subscribes, and the tables before the save, whose wrappers read them.
    private static ManagerContainer Managers() => new()
    {
        Persistent = true,
        preloadManagers =
        [
            new MessageManager(),
            new AudioManager { defaultMusic = Sounds.IslandMusic },
            new ConfigManager(),
            new IAPPackController(),
            new DataManager(),
            new PlayerClassifyController(),
        ],
        managerGroups =
        [
            new(new BuffManager { buffsSO = BuffCatalogue.Build() }),
        ],
    };
}
