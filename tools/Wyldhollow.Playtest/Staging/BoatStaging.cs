using Wyldhollow.Game.World.Boat;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Plays the opening by the joystick.</summary>
public static class BoatStaging
{
    private const float FadeSeconds = 0.6f;

    /// <summary>
    /// Steers for the ferry and waits for the fade to lift; does nothing when the hero is ashore already.
    /// </summary>
    public static void SailAshore(this HeadlessGame game)
    {
        if (SceneDirector.FindFirst<BoatFTUEController>() is not { } boat)
            return;

        var thumb = new Thumb();
        game.WaitUntil(() =>
        {
            thumb.Steer(boat.ferry.Position - boat.Position);
            return !boat.IsActive;
        }, what: "the boat to land");
        thumb.Lift();
        game.Wait(FadeSeconds);
    }
}
