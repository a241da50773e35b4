namespace Wyldhollow.Game.Framework;

/// <summary>A scene service that the rest of the game reaches through <see cref="Instance"/>.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    public static T? Instance { get => Instances.Get<T>(); private set => Instances.Set(value); }

    /// <summary>
    /// Whether the service outlives its scene. The first persistent copy wins; otherwise the last does.
    /// </summary>
    public bool Persistent { get; init; }

    /// <summary>Lets a second persistent copy live on, unregistered, instead of destroying its object.</summary>
    public bool KeepsSecondCopy { get; init; }

    protected override void OnWake()
    {
        if (Persistent && Instance is not null)
        {
            if (!KeepsSecondCopy)
                Owner.Destroy();
            return;
        }

        if (Persistent)
            Owner.Persist();
        Instance = (T)this;
        OnRegistration();
    }

    protected virtual void OnRegistration()
    {
    }
}
