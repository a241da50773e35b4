/*
 * Turns a placement from a map into a finished building. Build makes the common frame, adds smoke
 * or sails and at most one button, and then lets the chosen kind hang its own pads, signs and
 * areas on the frame. Each kind's method returns a behaviour that is not yet attached; the frame's
 * Mount attaches it last and fills in the fields that all buildings share. The kinds with more
 * parts have templates of their own, and the smaller ones are put together here.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Jobs;
using Wyldhollow.Game.Screens.Research;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Screens.Upgrade;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Workers;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>A building of any kind, as a map places it.</summary>
public static class BuildingTemplate
{
    public static SceneObject Build(Placement placement)
    {
        var frame = new BuildingFrame(placement.Id);
        var kind = placement.Choice<BuildingKind>("kind");
        WorksTemplate.Fit(frame, onlyWhileProducing: kind is BuildingKind.Auto or BuildingKind.Manual);
        AddButton(frame, kind);
        // The switch is an argument, so the kind's method has run in full before Mount starts.
        // That order matters: Mount places the door anchor from frame.Destination, which the
        // animal and farm kinds change. Static has no case of its own and ends up in House.
        return frame.Mount(kind switch
        {
            BuildingKind.Storage => StorageTemplate.Fit(frame),
            BuildingKind.Tool => ToolsmithTemplate.Fit(frame),
            BuildingKind.Auto => ProducerTemplate.FitAutomatic(frame),
            BuildingKind.Manual => ProducerTemplate.FitManual(frame),
            BuildingKind.Farm => FarmTemplate.Fit(frame, placement),
            BuildingKind.Trade => Trade(frame),
            BuildingKind.Upgrade => WalkIn(frame, new UpgradeBuilding(), "ui_upgrade"),
            BuildingKind.Research => WalkIn(frame, new ResearchBuilding(), "ui_research"),
            BuildingKind.Dungeon => Dungeon(frame, placement.Text("dungeonId")),
            BuildingKind.Animals => Animals(frame, placement),
            _ => House(frame, placement),
        });
    }

    private static void AddButton(BuildingFrame frame, BuildingKind kind)
    {
        // All the buttons share one place, so only one may be added. The kind is tested first: a
        // trade building gets its trade button even if it can also be upgraded.
        if (kind == BuildingKind.Trade)
            frame.Built.Containing(TradeTemplate.WorldButton(BuildingFrame.ButtonPlace));
        else if (kind == BuildingKind.Upgrade)
            frame.Built.Containing(UpgradeTemplate.HouseButton(BuildingFrame.ButtonPlace));
        else if (kind == BuildingKind.Research)
            frame.Built.Containing(ResearchTemplate.WorldButton(BuildingFrame.ButtonPlace));
        else if (ConfigWrapperUpgrade.CanUpgrade(frame.Id))
            frame.Built.Containing(UpgradeTemplate.BuildingButton(BuildingFrame.ButtonPlace));
    }

    private static StaticBuilding House(BuildingFrame frame, Placement placement)
    {
        // Only a house whose placement names a worker gets the worker at its door and the button
        // for assigning a job; without one it is scenery.
        if (placement.Has("worker"))
        {
            frame.Built.Containing(
                WorkerTemplate.Build(placement.Text("worker")).At(BuildingFrame.Door),
                JobAssignTemplate.WorldButton(BuildingFrame.ButtonPlace));
        }

        return new StaticBuilding();
    }

    private static WalkInBuilding WalkIn(BuildingFrame frame, WalkInBuilding building, string iconId)
    {
        // The handlers are bound to the building before it is mounted, so they must not be
        // expected to run until Mount has set its fields.
        frame.AddDoorPad(iconId, building.OnPlayerEnter, building.OnPlayerExit);
        return building;
    }

    // The sign gains a material with each stage of the story.
    private static WalkInBuilding Trade(BuildingFrame frame)
    {
        // One panel for each stage, holding the first stage + 1 materials, an arrow and the coins.
        // With three materials, stage 0 shows one of them and stage 2 shows all three. The order
        // of the panels is thus the order of the stages in the switch.
        var signs = TradeBuilding.materials.Select((_, stage) => Kit.Panel(
            [
                .. TradeBuilding.materials.Take(stage + 1).Select(material => Kit.Icon(material, 44)),
                Kit.Art("Interface/next", 22, 22),
                Kit.Icon(Items.Coins, 44),
            ]).Spaced(6).Padded(new Insets(12, 6, 12, 14)));
        frame.Built.Containing(Kit.InWorld(Kit.States(out var sign, signs)).At(frame.SignPlace));
        return WalkIn(frame, new TradeBuilding { descriptionPanelSM = sign }, "ui_trade");
    }

    private static DungeonBuilding Dungeon(BuildingFrame frame, string dungeonId)
    {
        var glow = new SpriteView
        {
            Sprite = ParticleShapes.Dot,
            Tint = Theme.Purple.Light.WithAlpha(0.5f),
            Depth = -0.6f,
        };
        // The pad is given no area here, unlike those from AddDoorPad. Entry is triggered by the
        // separate threshold, whose centre lies a little nearer the building, while the way back
        // lies further out.
        frame.Built.Containing(
            new SceneObject("Mouth").At(-0.62f, 0.22f).Scaled(0.55f, 0.7f)
                .With(new AnimationMachine("dungeon_door"), out var door)
                .Containing(new SceneObject("Glow").With(glow)),
            new SceneObject("Way back").At(Tiles(-2.4f, 0)).Out(out var wayBack),
            Pad("ui_dungeon").At(BuildingFrame.Door),
            Area(Footprint.Diamond(1.6f, 0.8f), out var threshold).At(Tiles(-1.15f, 0)));

        var building = new DungeonBuilding { dungeonId = dungeonId, animator = door, dungeonDoor = wayBack };
        threshold.Entered += building.OnPlayerGetInto;
        return building;
    }

    private static AnimalBuilding Animals(BuildingFrame frame, Placement placement)
    {
        var animalId = placement.Text("animalId");
        frame.Built.Containing(
            PenTemplate.Build(animalId, placement.Tiles("pen"), placement.Tiles("penSize")),
            new SceneObject("Spawn").At(BuildingFrame.Door).Out(out var spawn));

        // Sends the arrow to the pen instead of the door. It has to be set before Mount reads it.
        frame.Destination = placement.Offset("pen");
        var building = new AnimalBuilding { animalId = animalId, spawnPos = spawn };
        frame.AddDoorPad(
            "ui_plus", ForPlayer(_ => building.OnOpenBuyPanel()), ForPlayer(_ => building.OnCloseBuyPanel()));
        return building;
    }
}
