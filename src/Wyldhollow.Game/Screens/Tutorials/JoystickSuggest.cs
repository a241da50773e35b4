using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>Shows how to walk when the player has not touched anything for a while.</summary>
public sealed class JoystickSuggest : Component
{
    private const float IdleSeconds = 10;

    public required SceneObject joystick;

    public float Timer { get; set; } = -2;

    protected override void OnStart() => joystick.SetActive(false);

    protected override void OnUpdate()
    {
        Timer = Pointer.IsTouching ? 0 : Timer + Clock.Delta;
        joystick.SetActive(Timer > IdleSeconds);
    }
}
