using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Walks the hero by joystick, round whatever is in the way.</summary>
/// <param name="position">Where the hero stands.</param>
/// <param name="step">Plays one frame, dealing with whatever pops up.</param>
/// <param name="isShunned">The triggers to keep out of on the way.</param>
public sealed class Legs(Func<Vector2> position, Action step, Func<Collider, bool>? isShunned = null)
{
    private const float PassingDistance = 0.22f;
    private const float ArrivalDistance = 0.06f;
    private const float SecondsPerPoint = 1;
    private const float SightDistance = 4;
    private const float TouchDistance = 0.9f;
    private const int Attempts = 4;

    private readonly RouteFinder finder = new(isShunned ?? (_ => false));

    public Thumb Thumb { get; } = new();

    /// <summary>Walks to within that distance of a point and lets go; false when there is no way.</summary>
    public bool WalkTo(Vector2 point, float within = 0.3f, Func<bool>? until = null) =>
        WalkTo(point, place => place.DistanceTo(point) <= within, until);

    /// <summary>Walks to the nearest place that will do and lets go; false when there is no way.</summary>
    /// <param name="until">Ends the walk early, as a success.</param>
    public bool WalkTo(Vector2 towards, Func<Vector2, bool> willDo, Func<bool>? until = null)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (finder.Find(position(), towards, willDo) is not { } route)
                return false;

            var hasArrived = Follow(route, until);
            Stop();
            if (hasArrived)
                return true;
        }

        return false;
    }

    /// <summary>Keeps within that distance of something that moves, for at most that long once it is close.</summary>
    public void Pursue(Component quarry, float within, Func<bool> until, float seconds)
    {
        while (seconds > 0 && !until())
        {
            var gap = quarry.Position.DistanceTo(position());
            if (gap > SightDistance || (gap > TouchDistance && !finder.IsClear(position(), quarry.Position)))
            {
                WalkTo(quarry.Position, TouchDistance, until);
                seconds -= SecondsPerPoint;
            }

            Thumb.Steer(quarry.Position.DistanceTo(position()) > within ? quarry.Position - position() : Vector2.Zero);
            step();
            seconds -= ManualRun.FrameSeconds;
        }

        Stop();
    }

    public void Stop()
    {
        Thumb.Lift();
        step();
        step();
    }

    private bool Follow(List<Vector2> route, Func<bool>? until)
    {
        for (var i = 0; i < route.Count; i++)
        {
            var closeEnough = i == route.Count - 1 ? ArrivalDistance : PassingDistance;
            for (var patience = SecondsPerPoint; ; patience -= ManualRun.FrameSeconds)
            {
                if (until?.Invoke() == true)
                    return true;
                if (position().DistanceTo(route[i]) <= closeEnough)
                    break;
                if (patience < 0)
                    return false;

                Thumb.Steer(route[i] - position());
                step();
            }
        }

        return true;
    }
}
