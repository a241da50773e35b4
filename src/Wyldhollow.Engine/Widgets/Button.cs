using Wyldhollow.Engine.Input;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A box that can be clicked. It has no look of its own.</summary>
public sealed class Button : Control
{
    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>Keys that click this button, as long as the pointer could too.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Whether its look should turn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    public void ReplaceClickListeners(Action listener) => Clicked = listener;

    internal override void OnPress(Vector2 point) => Pressed.Raise();

    internal override void OnRelease() => Released.Raise();

    internal override void OnTap() => Clicked.Raise();
}
