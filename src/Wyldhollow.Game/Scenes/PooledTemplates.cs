using Wyldhollow.Game.World.Zones;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Scenes;

/// <summary>What the pool can spawn by name, and how many copies of each it makes at start-up.</summary>
public static class PooledTemplates
{
    public static IReadOnlyList<StartupPool> All =>
    [
        new(0, ZoneSplashTemplate.Template),
        new(20, PropTemplates.GroundProp),
        new(2, PropTemplates.ItemEventProp),
        new(10, PropTemplates.ItemProp),
        new(8, PropTemplates.NoninteractiveProp),
        new(8, PropTemplates.TextProp),
    ];
}
