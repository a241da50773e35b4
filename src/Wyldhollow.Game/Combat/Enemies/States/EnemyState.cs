namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>What an enemy can be doing. Its state objects bear these names.</summary>
public enum EnemyState
{
    Idle = 0,
    Chasing = 1,
    Attacking = 2,
    Stun = 3,
    Wander = 4,
    Inactive = 5,
    Die = 10,
}
