using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>The triggers that a player walks round: they open a screen, take goods or lead elsewhere.</summary>
public static class Hazards
{
    public static bool Includes(Collider trigger) => Delver.IsHazard(trigger) || IsIslandHazard(trigger);

    private static bool IsIslandHazard(Collider trigger) => trigger.Owner.FindInParents<MapObject>() switch
    {
        BaseBuilding { Level: 0 } or Teleporter or AdChestObject or AdBuffObject or AdResourceObject => true,
        BaseBuilding building => trigger.Owner.Parent?.Name == "Pad"
            || (building is DungeonBuilding && trigger.Meets == Fixtures.Walkers),
        _ => false,
    };
}
