namespace Wyldhollow.Game.Framework.Components;

/// <summary>Destroys its object when it is hidden.</summary>
public sealed class DestroyWhenDisabled : Component
{
    protected override void OnDisable() => Owner.Destroy();
}
