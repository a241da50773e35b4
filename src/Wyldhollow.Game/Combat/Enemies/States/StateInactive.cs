/*
 * Keeps an enemy asleep until a non-neutral target of another faction reaches it. CheckActivate
 * records that intruder, plays the waking clip and goes idle when the clip ends. CheckDeactive
 * works only while this state is inactive, and returns to it once no recorded intruder is left.
 */
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Sleeps until someone comes near, and again when that one has left.</summary>
public sealed class StateInactive : BaseCombatState
{
    public string animInactive = EnemyClips.Sleep;
    public string animTurnToIdle = EnemyClips.Wake;
    public string animTurnToInactive = EnemyClips.Collapse;

    private readonly HashSet<IDamageable> targetsInBound = [];
    private bool turnToIdle;

    public void CheckActivate(Collider collision)
    {
        // The state stays active while the waking clip plays, so turnToIdle is what keeps a second
        // intruder from starting it again.
        if (!IsActive || turnToIdle || IntruderOn(collision) is not { } intruder)
            return;

        turnToIdle = true;
        Play(animTurnToIdle);
        targetsInBound.Add(intruder);
        After(LengthOf(animTurnToIdle), BecomeIdle);
    }

    public void CheckDeactive(Collider collision)
    {
        if (IsActive || self.IsDown || IntruderOn(collision) is not { } intruder)
            return;

        targetsInBound.Remove(intruder);
        if (targetsInBound.Count > 0)
            return;

        // OnEnable starts the sleep clip, so the collapse clip has to come after the change of
        // state.
        ChangeState();
        Play(animTurnToInactive);
    }

    protected override void OnEnable()
    {
        Play(animInactive);
        turnToIdle = false;
    }

    private IDamageable? IntruderOn(Collider collision) =>
        DamageableOn(collision) is { Faction: not DamageFaction.Neutral } target && target.Faction != self.Faction
            ? target
            : null;
}
