namespace Wyldhollow.Game.Services;

/// <summary>The boot scene's services for ads, analytics, accounts and reminders. All last the whole run.</summary>
public static class ServicesTemplate
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Mobile Backend").With(new FirebaseServiceController { Persistent = true });
    }
}
