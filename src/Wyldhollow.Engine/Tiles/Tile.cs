using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tiles;

/// <summary>What a cell of a tile map holds. Its sprite, if any, stands on the cell's centre.</summary>
public class Tile(string name, Sprite? sprite = null)
{
    public string Name { get; } = name;

    public Sprite? Sprite { get; } = sprite;

    public override string ToString() => Name;
}
