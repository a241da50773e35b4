namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>What a building does once it stands, as map files name it.</summary>
public enum BuildingKind
{
    Static,
    Storage,
    Trade,
    Upgrade,
    Tool,
    Research,
    Dungeon,
    Auto,
    Manual,
    Animals,
    Farm,
}
