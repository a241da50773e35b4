using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Scenes;

/// <summary>What the pool can spawn by name, and how many copies of each it makes at start-up.</summary>
public static class PooledTemplates
{
    public static IReadOnlyList<StartupPool> All =>
    [
        new(0, ZoneSplashTemplate.Template),
    ];
}
