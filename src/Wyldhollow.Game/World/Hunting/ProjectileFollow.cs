using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>A thrown spear. It hangs under its target, so it cannot miss.</summary>
public sealed class ProjectileFollow : Component
{
    private const float FlightSeconds = 0.2f;
    private const float LifeSeconds = 0.21f;

    private Action? onDisappear;
    private Routine? life;

    public void SetTarget(SceneObject target, Action onReachTarget, Action onDisappear)
    {
        this.onDisappear = onDisappear;
        Owner.SetParent(target);
        Stop();
        var flight = Tween.MoveLocal(Owner, Vector2.Zero, FlightSeconds).Eased(Ease.Linear).OnUpdate(Aim)
            .Then(onReachTarget);
        life = ManagerContainer.Instance!.StartRoutine(Live(flight), isCrossScene: false);
    }

    public void Stop() => Tween.StopAll(Owner);

    /// <summary>Ends the flight, hit or not, and goes back to the pool.</summary>
    public void Vanish()
    {
        life?.Stop();
        Stop();
        this.Recycle();
    }

    protected override void OnDisable() => onDisappear?.Invoke();

    // Both times may fall due in one frame, and the hit must come first.
    private IEnumerable<Wait> Live(Tween flight)
    {
        yield return Wait.Seconds(LifeSeconds);
        yield return Wait.Until(() => !flight.IsRunning);
        Vanish();
    }

    private void Aim()
    {
        if (Owner.LocalPosition is var offset && offset != Vector2.Zero)
            Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-offset.Y, -offset.X));
    }
}
