namespace Wyldhollow.Game.World.Exchange;

/// <summary>Who may harvest or deliver.</summary>
public enum CharacterType
{
    Player,
    Worker,
}
