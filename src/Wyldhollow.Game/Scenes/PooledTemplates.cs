/*
 * Lists the templates that SplashScene hands to ObjectPool, each with its number of start-up
 * copies.
 */
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Hunting;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Scenes;

/// <summary>What the pool can spawn by name, and how many copies of each it makes at start-up.</summary>
public static class PooledTemplates
{
    /// <summary>
    /// A 0 makes no copies ahead of time, but the entry still counts: it is what lets the pool
    /// spawn that template by name. The list is built anew at each read, so keep the result if it
    /// is needed twice.
    /// </summary>
    public static IReadOnlyList<StartupPool> All =>
    [
        new(1, BuildingDustTemplate.Template),
        new(0, AnimalTemplates.Hen),
        new(0, AnimalTemplates.Cow),
        new(0, AnimalTemplates.Sheep),
        new(0, AnimalTemplates.Goat),
        new(0, PreyTemplates.Boar),
        new(0, PreyTemplates.Deer),
        new(0, PreyTemplates.Spear),
        new(0, ZoneSplashTemplate.Template),
        new(20, PropTemplates.GroundProp),
        new(2, PropTemplates.ItemEventProp),
        new(10, PropTemplates.ItemProp),
        new(8, PropTemplates.NoninteractiveProp),
        new(8, PropTemplates.TextProp),
        new(0, CombatText.DamageTextProp),
        new(0, CombatText.CritTextProp),
    ];
}
