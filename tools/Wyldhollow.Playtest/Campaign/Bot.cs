using Wyldhollow.Engine.Hosting;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>The body of a player: all that it does to the game goes through the input queue.</summary>
public sealed class Bot
{
    private const float PadRadius = 0.25f;
    private const int MostFailedWalks = 4;

    private int failedWalks;

    public Bot(HeadlessGame game)
    {
        Game = game;
        Legs = new Legs(() => Here, Step, Hazards.Includes);
        Attention = new Attention(game, Legs.Thumb);
        Finger = new Finger(game, Attention);
    }

    public static Vector2 Here => PlayerController.Instance!.Position;

    public HeadlessGame Game { get; }

    public Legs Legs { get; }

    public Attention Attention { get; }

    public Finger Finger { get; }

    /// <summary>What it is busy with, to finish the sentence "it was trying to".</summary>
    public string Errand { get; set; } = "begin";

    /// <summary>Plays one frame, and gets rid of whatever has popped up.</summary>
    public void Step() => Attention.Step();

    public void WalkTo(Vector2 point, float within = PadRadius, Func<bool>? until = null) =>
        WalkTo(point, place => place.DistanceTo(point) <= within, until);

    /// <summary>A walk may fail for a passing reason, but not several in a row.</summary>
    public void WalkTo(Vector2 towards, Func<Vector2, bool> willDo, Func<bool>? until = null)
    {
        failedWalks = Legs.WalkTo(towards, willDo, until) ? 0 : failedWalks + 1;
        if (failedWalks > MostFailedWalks)
            throw new StuckException($"there is no way from {Here} to {towards}, to {Errand}.");
    }

    /// <summary>Stands with a thumb on the stick, or the hero would wander off to the nearest tree.</summary>
    public void StandUntil(Func<bool> condition, float seconds)
    {
        for (; seconds > 0 && !condition(); seconds -= ManualRun.FrameSeconds)
        {
            Legs.Thumb.Steer(Vector2.Zero);
            Step();
        }

        Legs.Thumb.Lift();
    }

    public void Stand(float seconds) => StandUntil(() => false, seconds);
}
