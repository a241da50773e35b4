namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Plays the death, and then hides the enemy.</summary>
public sealed class StateDie : BaseCombatState
{
    public string animDie = EnemyClips.Die;

    protected override void OnEnable()
    {
        Play(animDie);
        After(LengthOf(animDie), () => self.Owner.SetActive(false));
    }
}
