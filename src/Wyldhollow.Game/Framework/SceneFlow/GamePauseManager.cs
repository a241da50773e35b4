namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>Stops game time for as long as any pausing screen is open.</summary>
public sealed class GamePauseManager : SceneSingleton<GamePauseManager>
{
    private readonly HashSet<SceneObject> pauseSubscribers = [];

    public void AddPauseSubscriber(SceneObject subscriber)
    {
        pauseSubscribers.Add(subscriber);
        Clock.Scale = 0;
    }

    public void RemovePauseSubscriber(SceneObject subscriber)
    {
        pauseSubscribers.Remove(subscriber);
        if (pauseSubscribers.Count == 0)
            Clock.Scale = 1;
    }
}
