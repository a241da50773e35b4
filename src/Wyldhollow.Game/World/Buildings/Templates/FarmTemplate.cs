/*
 * Lays out a farm's field and builds each plot with its looks, bars and exchange points. The
 * building itself is a plain StaticBuilding, because the work is done by a Farm component on every
 * plot. Fit reads the crop from the building's row and the size of the field from the placement,
 * then places the plots around the middle of the field. It also moves the frame's Destination
 * there, so it has to run before the frame is mounted.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>A farm's field of plots.</summary>
public static class FarmTemplate
{
    private const int RipeStage = 3;

    private static readonly ParticleStyle Chaff = new()
    {
        Sprites = [ParticleShapes.Leaf],
        Colors = [Theme.Gold.Light, Theme.Gold.Middle, Theme.Green.Light],
        Burst = 12,
        Area = new Vector2(0.5f, 0.25f),
        Speed = (1.5f, 3),
        Direction = (50, 130),
        Spin = (-300, 300),
        Gravity = 6,
    };

    public static StaticBuilding Fit(BuildingFrame frame, Placement placement)
    {
        var size = placement.Tiles("fieldSize");
        // The offset of the first plot that centres the grid on the field. For a size of 3 by 2 it
        // is (-1, -0.5), so the columns fall on -1, 0 and 1 and the rows on -0.5 and 0.5.
        var first = (Vector2.One - size) / 2;
        var plots =
            from row in Enumerable.Range(0, (int)size.Y)
            from column in Enumerable.Range(0, (int)size.X)
            select Plot(frame.Row.produce.id, placement.Text("upgradeId")).At(Tiles(first.X + column, first.Y + row));

        frame.Built.Containing(new SceneObject("Field").At(placement.Offset("field")).Containing(plots));
        frame.Destination = placement.Offset("field");
        return new StaticBuilding();
    }

    private static SceneObject Plot(string cropId, string upgradeId)
    {
        var stages = Enumerable.Range(0, RipeStage + 1).Select(stage => Sprites.Get($"World/{cropId}_crop_{stage}"))
            .ToArray();
        var (young, ripe) = (new SpriteView { Sprite = stages[0] }, new SpriteView { Sprite = stages[RipeStage] });
        // The three looks are, in order, dry, wet with the young crop, and wet-free with the ripe
        // one. The switch holds them as its children, so their order is part of how Farm selects
        // them.
        var plot = Area(Footprint.Diamond(1.7f, 0.85f), out _).Named("Plot").Containing(
            new SceneObject("Looks").With(new StateSwitch(), out var looks).Containing(
                Flat(Drawing("plot")).Hidden(),
                Flat(Drawing("plot_wet")).Containing(new SceneObject("Crop").With(young)).Hidden(),
                Flat(Drawing("plot")).Containing(new SceneObject("Crop").With(ripe).With(new Sway { view = ripe }))
                    .Hidden()),
            Icon(Constants.ID.WATER, 1).Scaled(0.45f).At(0, 0.22f).Out(out var thirst),
            ProgressBarTemplate.Slim(Theme.Green, out var growth, width: 72).At(0, -0.15f).Out(out var growing),
            new SceneObject("Middle").At(0, 0.3f).Out(out var middle)
                .With(new ParticleEmitter(Chaff) { PlayOnEnable = false, Depth = -1 }, out var chaff));

        var farm = new Farm
        {
            objectTakeResource = plot.Add(new ObjectTakeResource { propTargetPos = middle }),
            objectGiveResource = plot.Add(new ObjectGiveResourceContinously { propTargetPos = middle }),
            charactersCanInteract = [CharacterType.Player],
            animationHarvest = AnimationHumanoid.Enum.Reap,
            fxHarvest = chaff,
            panelNeedWater = thirst,
            panelGrowing = growing,
            processProgressBar = growth,
            spriteHolder = looks,
            upgradeId = upgradeId,
        };
        // Splits the growth evenly over the stages before the ripe one: a share of 0.5 gives
        // (int)1.5 = 1. A share of 1 would give 3, but the clamp holds it at 2, as the ripe
        // drawing belongs to a look of its own.
        farm.Growing += share => young.Sprite = stages[Math.Clamp((int)(share * RipeStage), 0, RipeStage - 1)];
        return plot.With(farm);
    }
}
