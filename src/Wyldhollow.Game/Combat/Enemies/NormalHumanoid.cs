namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>An armed foe light enough to be knocked back.</summary>
public sealed class NormalHumanoid : Enemy, IForceTaker
{
    public void TakeForce(Vector2 direction) => KnockBack(direction);
}
