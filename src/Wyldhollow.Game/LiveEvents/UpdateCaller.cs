namespace Wyldhollow.Game.LiveEvents;

/// <summary>Gives the live events a frame while the player is on an island. Elsewhere they wait.</summary>
public sealed class UpdateCaller : SceneSingleton<UpdateCaller>
{
    public const string mapScenePrefix = "Surface";

    private Action? onUpdate;

    public static bool IsMap(Scene scene) => scene.Name.Contains(mapScenePrefix);

    /// <summary>A callback that is attached twice still runs once a frame.</summary>
    public void Attach(Action callback) => onUpdate = onUpdate - callback + callback;

    public void Detach(Action callback) => onUpdate -= callback;

    protected override void OnUpdate()
    {
        if (IsMap(SceneDirector.ActiveScene))
            onUpdate?.Invoke();
    }
}
