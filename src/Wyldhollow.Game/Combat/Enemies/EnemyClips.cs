/*
 * Names the clips that the states play; each value equals its identifier, so renaming a constant
 * changes the clip asked for, and the animation files must follow.
 */
namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>The names of the clips in the enemies' animation files.</summary>
public static class EnemyClips
{
    public const string Idle = nameof(Idle);
    public const string Move = nameof(Move);
    public const string Attack = nameof(Attack);
    public const string Aim = nameof(Aim);
    public const string Crouch = nameof(Crouch);
    public const string Stun = nameof(Stun);
    public const string Recover = nameof(Recover);
    public const string Sleep = nameof(Sleep);
    public const string Wake = nameof(Wake);
    public const string Collapse = nameof(Collapse);
    public const string Die = nameof(Die);
}
