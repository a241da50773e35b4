namespace Wyldhollow.Game.World.Zones;

/// <summary>The side of a zone, as seen on screen, from which it begins to rise.</summary>
public enum RevealSide
{
    TopLeft,
    TopRight,
    BotLeft,
    BotRight,
}
