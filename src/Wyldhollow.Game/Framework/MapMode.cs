namespace Wyldhollow.Game.Framework;

/// <summary>The kind of scene the player is in.</summary>
public enum MapMode
{
    Surface = 0,
    Dungeon = 1,
}
