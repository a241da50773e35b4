/*
 * Holds an enemy still for a second, then picks its next walk. OnEnable restarts the countdown and
 * OnUpdate runs it down. After that, an enemy with a StageManager heads for the farthest wall its
 * rays find, and one without returns to where it woke. Noticing a target can end the wait early
 * through WatchfulState.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Stands for a moment, then roams the stage or, on an island, walks home.</summary>
public sealed class StateIdle : WatchfulState
{
    private const float IdleSeconds = 1;
    private const float RayLength = 20;
    private const float ViewMargin = 0.1f;

    private static readonly Vector2[] rayDirections =
        [new(1, 1), new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, -1), new(-1, -1), new(-1, 1)];

    public string animIdle = EnemyClips.Idle;

    private float idleTimer;
    private Vector2 originPos;

    protected override bool Notices(IDamageable target) =>
        base.Notices(target) && target.Faction != DamageFaction.Neutral;

    protected override void OnWake() => originPos = Position;

    protected override void OnEnable()
    {
        Play(animIdle);
        idleTimer = IdleSeconds;
    }

    protected override void OnUpdate()
    {
        idleTimer -= Clock.Delta;
        if (idleTimer >= 0)
            return;

        // In a stage but out of the camera's view, nothing happens and the timer stays below zero,
        // so this test repeats on every update until the enemy is seen.
        if (StageManager.Instance is null)
            ReturnHome();
        else if (CameraController.Instance!.IsRendered(self.Position, ViewMargin))
            WanderTo(FarthestWall());
    }

    private void ReturnHome()
    {
        if (IsNear(originPos))
            idleTimer = IdleSeconds;
        else
            WanderTo(originPos);
    }

    private Vector2 FarthestWall()
    {
        var (from, farthest) = (self.Position, self.Position);
        foreach (var direction in rayDirections)
        {
            // A ray that hits nothing is skipped, not taken as open ground; if none hits, the
            // enemy's own position comes back.
            var hit = Probe.FirstHit(from, from + direction.Normalized * RayLength, groundLayer, Results);
            if (hit is { } point && from.DistanceTo(point) > from.DistanceTo(farthest))
                farthest = point;
        }

        return farthest;
    }
}
