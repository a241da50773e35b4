namespace Wyldhollow.Game.Framework.Components;

/// <summary>Runs an action each time its object is shown.</summary>
public sealed class ActivateWhenEnabled : Component
{
    public required Action whenEnabled;

    protected override void OnEnable() => whenEnabled();
}
