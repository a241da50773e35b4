using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.World.Animals;

/// <summary>What penned animals and scorpions share about getting around their zone.</summary>
internal static class Roaming
{
    public const float FirstRestSeconds = 3;
    public const float ChaseSeconds = 2;

    private const float ArrivalDistanceSquared = 0.1f;
    private const float ScreenMargin = 0.1f;

    /// <summary>Three or four seconds.</summary>
    public static float DrawRestSeconds() => Chance.Range(3, 5);

    /// <summary>Animals make their choices only while they are watched.</summary>
    public static bool IsSeen(Component animal) => CameraController.Instance!.IsRendered(animal.Position, ScreenMargin);

    /// <summary>The way to the target, or zero on arrival.</summary>
    public static Vector2 Heading(Component animal, Vector2 target) =>
        target - animal.Position is var way && way.LengthSquared() >= ArrivalDistanceSquared ? way : Vector2.Zero;

    /// <summary>As far again from the player as the animal is now.</summary>
    public static Vector2 AwayFrom(Collider player, Component animal) => (2 * animal.Position) - player.Position;

    /// <summary>One physics step, unless it would leave the zone.</summary>
    public static void Step(Body body, AnimalWalkZone zone, Vector2 direction, float speed)
    {
        if (direction == Vector2.Zero)
            return;

        var next = body.Position + (Vector2.Normalize(direction) * speed * Clock.PhysicsStep);
        if (zone.col.Contains(next))
            body.MoveTo(next);
    }

    /// <summary>The art faces left.</summary>
    public static void Face(SceneObject figure, Vector2 direction)
    {
        if (direction.X != 0)
            figure.LocalScale = new Vector2(direction.X < 0 ? 1 : -1, 1);
    }
}
