namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Holds the marker that shows where a jump will land.</summary>
public sealed class Targeter : Component
{
    public required SceneObject targetPointer;

    protected override void OnStart() => targetPointer.SetActive(false);
}
