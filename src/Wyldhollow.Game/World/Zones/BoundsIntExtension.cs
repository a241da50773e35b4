using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Zones;

/// <summary>Blocks of cells as tile maps of several layers need them.</summary>
public static class BoundsIntExtension
{
    public static CellBlock ChangeHeight(this CellBlock bounds, int depth) => bounds with { Layers = depth };
}
