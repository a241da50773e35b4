using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>A button that stands in the world, and sinks while the finger is on it.</summary>
public abstract class WorldButton : Component, ITouchInputListener
{
    private const float PressedScale = 0.85f;
    private const float PressSeconds = 0.1f;

    public required SceneObject button;

    private Vector2 originScale;

    public void OnTouchDown() => ScaleTo(originScale * PressedScale);

    public void OnRelease() => ScaleTo(originScale);

    public void OnClick()
    {
        Act();
        OnRelease();
    }

    protected abstract void Act();

    protected override void OnWake() => originScale = button.LocalScale;

    // In real time: most of these open a popup that stops the game.
    private void ScaleTo(Vector2 scale)
    {
        Tween.StopAll(button);
        Tween.Scale(button, scale, PressSeconds).Eased(Ease.Linear).InRealTime();
    }
}
