namespace Wyldhollow.Game.World.Landmarks;

/// <summary>Records whether its scene is an island or a dungeon.</summary>
public sealed class SetMapMode : Component
{
    public required MapMode currentMapMode;

    protected override void OnWake() => PlayerPrefController.CurrentMapMode = currentMapMode;
}
