namespace Wyldhollow.Game.Combat;

/// <summary>Anything that can hit.</summary>
public interface IDamageDealer : ICombatObject
{
    int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit);
}
