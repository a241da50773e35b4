namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>The starter that goes to the first map without an update check.</summary>
public sealed class SplashUIController : Component
{
    protected override void OnStart() =>
        After(Wait.Frame, () => SceneController.Instance!.LoadScene(Constants.SceneName.FIRST_MAP, true, true, true));
}
