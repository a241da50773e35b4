namespace Wyldhollow.Game.Framework.Managers;

/// <summary>A service that belongs to no scene, filed and started by the <see cref="ManagerContainer"/>.</summary>
public abstract class GameManager
{
    public virtual void Initialize()
    {
    }

    public virtual Type GetManagerType() => GetType();
}
