namespace Wyldhollow.Game.Config;

/// <summary>A table wrapper whose static lookups go through the one instance of the run.</summary>
public abstract class SingletonConfigWrapper<T> : BaseConfigWrapper where T : SingletonConfigWrapper<T>
{
    private static readonly RunLocal<T?> instance = new();

    protected static T Instance =>
        instance.Value ?? throw new InvalidOperationException($"{typeof(T).Name} has not loaded its tables.");

    public sealed override void Initialize()
    {
        instance.Value = (T)this;
        Load();
    }

    protected abstract void Load();
}
