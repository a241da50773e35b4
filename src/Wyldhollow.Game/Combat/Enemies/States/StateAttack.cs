using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Moves;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Chooses a move, runs it, and lands it when the clip says so.</summary>
public sealed class StateAttack : BaseCombatState
{
    private const int HitEvent = 0;

    /// <summary>The first is the normal move; the others are special.</summary>
    public required IReadOnlyList<AttackMoveConfig> attackMoves;

    public bool canUseSpecialSkill;

    private readonly Dictionary<BaseAttackMove, float> cooldownMoveTimstamps = [];
    private AttackMoveConfig? currentMove;
    private BaseAttackMove? use;

    public void SetSkillAvailable(bool isAvailable) => canUseSpecialSkill = isAvailable;

    /// <summary>Starts the first free move that belongs to the area in which the target stands.</summary>
    public void CheckAttack(Collider colliderSend, IDamageable target)
    {
        if (IsActive || self.IsDown || self.Faction == DamageFaction.Neutral || target.Faction == self.Faction)
            return;

        if (self.CurrentTarget is null && target.Faction == DamageFaction.Neutral)
            return;

        for (var i = 0; i < (canUseSpecialSkill ? attackMoves.Count : 1); i++)
        {
            if (attackMoves[i].checkAttackCollider == colliderSend && IsFree(attackMoves[i].data))
            {
                Begin(attackMoves[i], self.CurrentTarget ??= target);
                return;
            }
        }
    }

    public void CheckHitTarget()
    {
        if ((currentMove, use) is not ({ } config, { } move))
            return;

        move.clipOnAction.Play();
        if (move.isHeavy)
            CombatEffects.Slam(self.Position);

        foreach (var hit in config.hitCollider.Overlapping(Sensor.hitFilter, Results))
        {
            if (DamageableOn(hit) is { } target && IsHostile(target) && config.allTargetHits.Add(target))
                move.Land(self, target);
        }
    }

    protected override void OnWake() => self.animator.SubscribeEvent(CheckHitTarget, HitEvent);

    protected override void OnUpdate()
    {
        if (use is null)
            BecomeIdle();
        else
            use.Tick();
    }

    protected override void OnDisable()
    {
        use?.Abandon();
        (currentMove, use) = (null, null);
    }

    /// <summary>A move whose cool-down has just run out is free from the next call on.</summary>
    private bool IsFree(BaseAttackMove move)
    {
        if (!cooldownMoveTimstamps.TryGetValue(move, out var startedAt))
            return true;

        if (Clock.Time >= startedAt + move.coolDown)
            cooldownMoveTimstamps.Remove(move);

        return false;
    }

    private void Begin(AttackMoveConfig config, IDamageable target)
    {
        ChangeState();
        canUseSpecialSkill = false;
        Play(config.animation);
        (currentMove, use) = (config, config.data.NewUse());
        use.Attack(self, target, config.hitCollider, OnCompleteMove);
        config.allTargetHits.Clear();
        cooldownMoveTimstamps[config.data] = Clock.Time;
        self.animator.Face(target.GetObject().Position - Position);
    }

    private void OnCompleteMove()
    {
        self.CurrentTarget = null;
        BecomeIdle();
    }

    /// <summary>A move, with the clip and the areas that this enemy uses it with.</summary>
    public sealed class AttackMoveConfig
    {
        public required string animation;
        public required BaseAttackMove data;
        public required Collider hitCollider;
        public required Collider checkAttackCollider;

        /// <summary>Those whom the present use has hit already.</summary>
        public readonly HashSet<IDamageable> allTargetHits = [];
    }
}
