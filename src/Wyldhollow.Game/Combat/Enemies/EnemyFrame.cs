namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Which of the enemy components a kind is built on.</summary>
public enum EnemyFrame
{
    Beast,
    Humanoid,
    Boss,
}
