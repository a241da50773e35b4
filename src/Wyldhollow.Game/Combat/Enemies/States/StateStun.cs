/*
 * Runs the stun as one routine started on enabling: the stun clip for the set duration, the
 * recovery clip for its own length, then idle.
 */
namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Reels for a while, and then comes to.</summary>
public sealed class StateStun : BaseCombatState
{
    public string animStun = EnemyClips.Stun;
    public string? animRecover = EnemyClips.Recover;
    public required float duration;

    protected override void OnEnable() => StartRoutine(Reel());

    private IEnumerable<Wait> Reel()
    {
        Play(animStun);
        yield return Wait.Seconds(duration);
        // With no recovery clip, it goes idle as soon as the duration is over.
        if (animRecover is not null)
        {
            Play(animRecover);
            yield return Wait.Seconds(LengthOf(animRecover));
        }

        BecomeIdle();
    }
}
