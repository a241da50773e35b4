namespace Wyldhollow.Game.World.Terrain;

/// <summary>What a ground tile is made of. Each value is its glyph in a map file.</summary>
public enum GroundKind
{
    Water = '~',
    Sand = ':',
    Grass = '.',
    Lush = ',',
    Meadow = '*',
    Path = '=',
    Paving = '#',
    Earth = '%',
    Boardwalk = 'H',
}
