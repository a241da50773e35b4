/*
 * Assembles a worker from its body, figure, hands, thought bubble and job components. The one id
 * names the object, picks the skin and keys both the bag and the NPCHarvest, which finds its saved
 * state and job messages by it. The result must be placed under a StaticBuilding, because
 * NPCHarvest looks for its house among its parents when it wakes.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Workers;

/// <summary>A worker, in the skin of its id. It goes under its house.</summary>
public static class WorkerTemplate
{
    // A trigger, so that workers neither shove the player nor block a path.
    private static readonly Footprint Feet = Footprint.Circle(0.3f);

    public static SceneObject Build(string id)
    {
        var worker = new SceneObject(id).OnLayer(Layers.Character)
            .With(new Body { Kind = BodyKind.Kinematic })
            .With(Collider.Trigger(Feet))
            .Containing(
                CharacterAnimationController.Build(PlayerTemplate.Rig, out var figure),
                new SceneObject("Hands").At(0, 0.45f).Out(out var hands),
                NotiThoughtTemplate.Build(out var thought).At(0, 1.45f));
        figure.SetMachineSkin(id);

        // The bag is made first because NPCHarvest takes it as a property; the Harvester is not
        // passed on, but found on the same owner at waking.
        return worker
            .With(new ObjectInventory { inventoryId = id, upgradeId = UpgradeIds.WorkerCapacity }, out var bag)
            .With(new Harvester
            {
                characterType = CharacterType.Worker,
                harvestPivot = hands,
                powerIds = [UpgradeIds.WorkerPower],
                animator = figure,
            })
            .With(new Deliverer { characterType = CharacterType.Worker })
            .With(new NPCHarvest
            {
                id = id,
                animator = figure,
                inventory = bag,
                notiChangeResource = thought,
                runFx = RunDust.Template,
            });
    }
}
