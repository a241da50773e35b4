/*
 * Arms the boss's special moves through a flag on StateAttack, which clears it whenever a move
 * begins. A ten-second timer sets the flag, and so does each call of TakeDamage from the fifth on.
 */
using Wyldhollow.Game.Combat.Enemies.States;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>A boss. Its special moves are armed by time, and by every hit once it has taken a few.</summary>
public sealed class SimpleBoss : Enemy
{
    private const float ArmingSeconds = 10;
    private const int PatientHits = 4;

    private StateAttack stateAttack = null!;
    private int countBeingHit;
    private float unlockSkillTimer = ArmingSeconds;

    public override int TakeDamage(int damage, bool isCrit)
    {
        var taken = base.TakeDamage(damage, isCrit);
        if (++countBeingHit > PatientHits)
            stateAttack.SetSkillAvailable(true);

        return taken;
    }

    protected override void OnWake()
    {
        // The state's object is hidden until the boss attacks, hence includeHidden. The template
        // leaves the flag on, so it is withdrawn here and special moves must first be armed.
        stateAttack = Owner.FindInChildren<StateAttack>(includeHidden: true)!;
        stateAttack.SetSkillAvailable(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (unlockSkillTimer > 0)
        {
            unlockSkillTimer -= Clock.Delta;
            return;
        }

        stateAttack.SetSkillAvailable(true);
        unlockSkillTimer = ArmingSeconds;
    }
}
