namespace Wyldhollow.Game.Screens.Common;

/// <summary>Wakes the <see cref="LayoutGroupHelper"/> above it whenever its object comes or goes.</summary>
public sealed class LayoutGroupElementHelper : Component
{
    protected override void OnEnable() => Owner.Parent?.FindInParents<LayoutGroupHelper>()?.SetDirty();

    protected override void OnDisable() => OnEnable();
}
