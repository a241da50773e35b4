using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>
/// Enters a state when the toggle of its object turns on, and hides the toggle's own graphic meanwhile.
/// </summary>
public sealed class ToggleDisplay : Component
{
    public required SceneObject targetState;

    public void OnValueChange(bool isOn)
    {
        Owner.Find<Graphic>()?.Color = isOn ? Color.Clear : Color.White;
        if (isOn)
            targetState.Parent!.Get<StateSwitch>().ChangeState(targetState);
    }

    protected override void OnWake() => Owner.Get<Toggle>().Changed += OnValueChange;

    protected override void OnStart() => OnValueChange(Owner.Get<Toggle>().IsOn);
}
