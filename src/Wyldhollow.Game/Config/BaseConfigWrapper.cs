namespace Wyldhollow.Game.Config;

/// <summary>Holds a group of design tables, read-only once loaded.</summary>
public abstract class BaseConfigWrapper
{
    protected static FirebaseServiceController Reader =>
        FirebaseServiceController.Instance ?? throw new InvalidOperationException("The table reader has not started.");

    public abstract void Initialize();
}
