/*
 * Takes the hero from the island through one dungeon run. Delve sails to the home island if no
 * door is open here, gears up, walks into the door and hands over to ClearRun, which can also be
 * called by itself when the hero is already below.
 */
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Gears up, finds a dungeon's door and goes down for one run.</summary>
public sealed class Adventurer(Bot bot, Traveller traveller, Armourer armourer)
{
    private const float DoorstepRadius = 0.15f;

    /// <summary>A door has swallowed the hero.</summary>
    public static bool IsOnTheWayDown => PlayerController.Instance is { Owner.IsActive: false };

    private static DungeonBuilding? Door => SceneDirector.FindAll<DungeonBuilding>().Find(door => door.Level > 0);

    public void Delve()
    {
        if (Door is null)
            traveller.SailTo(Islands.Wyldhollow);

        var door = Door ?? throw new StuckException("no dungeon is open.");
        armourer.GearUp();
        bot.Errand = $"go down into {door.id}";
        bot.WalkTo(door.Position + BuildingFrame.Door, DoorstepRadius, until: () => IsOnTheWayDown);
        // The walk may end on the doorstep before the door has taken the hero, so he presses on
        // towards it for up to a second. If that fails too, Delve returns without a run.
        bot.Legs.Pursue(door, within: 0, until: () => IsOnTheWayDown, seconds: 1);
        if (IsOnTheWayDown)
            ClearRun();
    }

    public void ClearRun()
    {
        bot.Errand = "clear the dungeon";
        new Delver(bot.Legs, bot.Step).ClearRun();
    }
}
