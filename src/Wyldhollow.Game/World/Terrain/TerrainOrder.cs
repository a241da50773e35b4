namespace Wyldhollow.Game.World.Terrain;

/// <summary>The drawing order of what lies flat, all of it under anything else on the background layer.</summary>
public static class TerrainOrder
{
    public const int Ground = -100;
    public const int Waves = -90;
    public const int Border = -80;
    public const int FlatScenery = -70;
}
