namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>A creature light enough to be knocked back.</summary>
public sealed class NormalBeast : Enemy, IForceTaker
{
    public void TakeForce(Vector2 direction) => KnockBack(direction);
}
