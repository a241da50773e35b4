namespace Wyldhollow.Game.Combat;

/// <summary>Anything that takes part in a fight.</summary>
public interface ICombatObject
{
    SceneObject GetObject();
}
