/*
 * Assembles a chest from a map placement: a closed and an open drawing under one animator, a point
 * where goods spill out, and a solid base. One ObjectGiveResource ties it together, serving the
 * reach area, the object itself and the Chest that listens to it.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>A chest that is opened by hand, drawn by its id.</summary>
public static class ChestTemplate
{
    public static readonly Footprint Box = Footprint.Diamond(1, 0.5f);
    /// <summary>
    /// Wider than Box, so a player stopped by the solid base still stands within reach.
    /// </summary>
    public static readonly Footprint Reach = Footprint.Oval(2.2f, 1.3f);

    public static SceneObject Build(Placement placement)
    {
        var spill = new SceneObject("Spill").At(0, 0.4f);
        var hits = new ObjectGiveResource
        {
            propTargetPos = spill,
            animationHarvest = AnimationHumanoid.Enum.Pick,
            Respawnable = false,
        };
        var closed = Area(Reach, hits).Containing(Drawing(placement.Id));
        var open = new SceneObject("Open").Containing(Drawing($"{placement.Id}_open"));
        // The animator comes from an out argument in this chain, so Looks has to be built before
        // the Chest that takes it.
        return new SceneObject(placement.Id)
            .Containing(
                new SceneObject("Looks").With(new AnimationMachine("chest"), out var animator)
                    .Containing(closed, open),
                spill,
                Solid(Box))
            .With(hits)
            .With(new Chest
            {
                id = placement.Id,
                spriteActive = closed,
                spriteInactive = open,
                objectGiveResource = hits,
                charactersCanHavest = [CharacterType.Player],
                animator = animator,
                canDropMultiItems = placement.Flag("multi"),
            });
    }
}
