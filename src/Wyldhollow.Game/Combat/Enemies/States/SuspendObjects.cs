namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Hides some of an enemy's objects for as long as the state beside it lasts.</summary>
public sealed class SuspendObjects(params SceneObject[] objects) : Component
{
    protected override void OnEnable() => Show(false);

    protected override void OnDisable()
    {
        // When the whole enemy is hidden, the state has not ended.
        if (!Owner.IsActiveSelf)
            Show(true);
    }

    private void Show(bool isShown)
    {
        foreach (var suspended in objects)
            suspended.SetActive(isShown);
    }
}
