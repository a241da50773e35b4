using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>
/// The player's hunting gear: a ring that shows the spear's range, the charge that fills it, and the marker.
/// </summary>
public static class HunterTemplate
{
    /// <summary>As large as the ring's drawing.</summary>
    public static readonly Footprint Range = Footprint.Oval(6, 3);

    private const float ChargeSeconds = 2;

    public static Hunter Fit(SceneObject player, CharacterAnimationController animator, Collider feet)
    {
        player.Containing(
            Flat(Drawing("hunt_ring"), above: 2).Named("Hunt ring").Hidden().Out(out var ring),
            Flat(Drawing("hunt_charge"), above: 2).Named("Hunt charge").Hidden().Out(out var charge),
            Overhead(Drawing("hunt_marker")).Named("Hunt marker").With(new Rotate()).Hidden().Out(out var marker),
            new SceneObject("Throwing hand").At(0, 0.9f).Out(out var hand));

        return player.Add(new Hunter
        {
            border = ring,
            huntProgress = charge,
            targetHighlight = marker,
            throwPivot = hand,
            animator = animator,
            feet = feet,
            chargeTime = ChargeSeconds,
        });
    }
}
