using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Boat;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Hunting;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Game.World.Maps;

/// <summary>Every type of thing that a map file can place, with the template that builds it around (0, 0).</summary>
public static class PlacedObjects
{
    private static readonly Dictionary<string, Func<Placement, SceneObject>> Templates = new()
    {
        ["scenery"] = SceneryTemplate.Build,
        ["building"] = BuildingTemplate.Build,
        ["scorpions"] = ScorpionTemplate.Build,
        ["hunting"] = HuntingZoneTemplate.Build,
        ["chest"] = ChestTemplate.Build,
        ["adChest"] = AdObjectTemplates.Chest,
        ["adPile"] = AdObjectTemplates.Pile,
        ["buffStand"] = AdObjectTemplates.BuffStand,
        ["rewardHouse"] = AdObjectTemplates.RewardHouse,
        ["teleporter"] = TeleporterTemplate.Build,
        ["gate"] = GateTemplate.Build,
        ["lookout"] = LookoutTemplate.Build,
        ["node"] = NodeTemplate.Build,
        ["santa"] = ChristmasTemplates.Santa,
        ["noelBox"] = ChristmasTemplates.Box,
        ["boat"] = BoatTemplate.Build,
    };

    public static bool IsKnown(string type) => Templates.ContainsKey(type);

    /// <summary>The thing's tree, placed for a parent that stands at <paramref name="parentPosition"/>.</summary>
    public static SceneObject Build(Placement placement, Vector2 parentPosition = default)
    {
        var thing = Templates.GetValueOrDefault(placement.Type, LeaveOut)(placement);

        // A zone hides and reveals map objects only.
        if (thing.Find<MapObject>() is null)
            thing.Add(new MapObject());
        if (placement.Has("afterQuest"))
            thing = new SceneObject("After quest")
                .Containing(thing)
                .With(new ShowOnCompleteQuest { unlockQuest = placement.Text("afterQuest") });
        return thing.At(thing.LocalPosition + placement.Position - parentPosition);
    }

    // One misspelt type should not cost the player the whole island; lint reports it.
    private static SceneObject LeaveOut(Placement placement)
    {
        Log.Warning(placement.Fault($"has the unknown type \"{placement.Type}\"").Message);
        return new SceneObject(placement.Type);
    }
}
