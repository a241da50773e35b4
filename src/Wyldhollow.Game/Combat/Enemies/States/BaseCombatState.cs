using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>One state of an enemy. Its object is shown while it is current, so enabling is entering.</summary>
public class BaseCombatState : Component
{
    protected static readonly LayerMask groundLayer = LayerMask.Of(Layers.Ground);

    public required Enemy self;

    /// <summary>What the last call to <see cref="ChangeState"/> brought along.</summary>
    public object[] Data { get; private set; } = [];

    public Collider? CombatZoneOfThis => self.StageBound;

    protected List<Collider> Results => field ??= [];

    /// <summary>Makes this the current state.</summary>
    public void ChangeState(params object[] data)
    {
        Data = data;
        self.ChangeState(Owner);
    }

    protected static IDamageable? DamageableOn(Collider collision) => collision.Owner.Find<IDamageable>();

    protected bool IsHostile(IDamageable target) =>
        self.Faction == DamageFaction.Neutral || target.Faction != self.Faction;

    protected void Play(string clip) => self.animator.PlayAnimation(clip);

    protected float LengthOf(string clip) => self.animator.animator.Set.LengthOf(clip);

    protected void BecomeIdle() => self.ChangeState(EnemyState.Idle);

    protected void WanderTo(Vector2 point) => self.ChangeState(EnemyState.Wander)?.Get<StateWander>().target = point;

    protected bool IsBehindWall(Vector2 point) =>
        Probe.Line(Position, point, groundLayer, Results).Exists(static hit => hit.Owner.Tag == Constants.Tag.WALL);

    protected void StepTowards(Vector2 point, float speed)
    {
        var way = point - self.Position;
        self.animator.Face(way);

        // A knock-back still carries one that is walking.
        self.rb.MoveTo(self.Position + (way.Normalized * speed + self.rb.Velocity) * Clock.PhysicsStep);
    }
}
