using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>Hands the game from the title to its first scene.</summary>
public sealed class Splash : Component
{
    public required string firstScene;
    public required bool isCurrentSceneBundle;

    /// <summary>Whether the load also waits for the app-open ad.</summary>
    public bool isWaitAOA;

    protected override void OnStart() => VYRController.Instance!.OnCheckUpdateVersion(null, Continue);

    private void Continue() => SceneController.Instance!.LoadScene(firstScene, isCurrentSceneBundle, true, isWaitAOA);
}
