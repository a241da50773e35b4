namespace Wyldhollow.Game.Framework.Touch;

/// <summary>A thing in the world that takes taps through the collider beside it.</summary>
public interface ITouchInputListener
{
    void OnTouchDown();

    void OnClick();

    void OnRelease();
}
