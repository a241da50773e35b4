namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>Keeps a marker on a control, also while that moves or the window is resized.</summary>
public sealed class FocusTutorial : Component
{
    public required SceneObject focus;

    /// <summary>Asked for afresh, since the control may be on a popup that does not exist yet.</summary>
    public required Func<SceneObject?> target;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => focus.Position = target()?.Position ?? focus.Position;
}
