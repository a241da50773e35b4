namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>Pauses the game while its object is shown.</summary>
public sealed class PauseSubscriber : Component
{
    protected override void OnEnable() => GamePauseManager.Instance!.AddPauseSubscriber(Owner);

    // At quit the registry may go before an open screen does.
    protected override void OnDisable() => GamePauseManager.Instance?.RemovePauseSubscriber(Owner);
}
