namespace Wyldhollow.Game.Framework.Components;

/// <summary>Frees its object from its parent when it is shown, leaving it where it is in the world.</summary>
public sealed class DetachWhenEnabled : Component
{
    protected override void OnEnable() => Owner.SetParent(null);
}
