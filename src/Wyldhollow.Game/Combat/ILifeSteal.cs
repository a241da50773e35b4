namespace Wyldhollow.Game.Combat;

/// <summary>A fighter that is healed by the damage it deals.</summary>
public interface ILifeSteal : ICombatObject
{
    void StealLife(int damageDealt);
}
