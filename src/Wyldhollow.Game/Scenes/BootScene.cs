using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.Screens.Title;

namespace Wyldhollow.Game.Scenes;

/// <summary>The first scene: the services that last the whole run and need no tables or save.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Scene Controller").With(new SceneController { Persistent = true });
        yield return new SceneObject("Pause").With(new GamePauseManager { Persistent = true });
        yield return new SceneObject("Time").With(new TimeManager { Persistent = true });
        yield return new SceneObject("Touch").With(new TouchInputHelper { Persistent = true });
        yield return LiveEventsTemplate.Build();
        yield return TitleTemplate.Build();
        foreach (var service in ServicesTemplate.Build())
            yield return service;
    }
}
