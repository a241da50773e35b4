namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>The pool's operations, on templates, objects and components.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this Template template, int initialPoolSize = 0) =>
        ObjectPool.CreatePool(template, initialPoolSize);

    /// <summary>Spawns through the pool, where <see cref="Template.Spawn"/> always builds afresh.</summary>
    public static SceneObject SpawnPooled(
        this Template template, Vector2 position = default, SceneObject? parent = null) =>
        ObjectPool.Spawn(template, parent, position);

    public static T SpawnPooled<T>(this Template<T> template, Vector2 position = default, SceneObject? parent = null)
        where T : Component => ObjectPool.Spawn(template, parent, position);

    public static void Recycle(this SceneObject copy) => ObjectPool.Recycle(copy);

    public static void Recycle(this Component component) => ObjectPool.Recycle(component.Owner);
}
