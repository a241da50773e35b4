namespace Wyldhollow.Game.Combat;

/// <summary>A fighter that can be knocked back.</summary>
public interface IForceTaker
{
    void TakeForce(Vector2 direction);
}
