namespace Wyldhollow.Game.Data.Records;

/// <summary>The avatar and the name that the player chose.</summary>
public sealed class PlayerInfo
{
    public int avtId;
    public string name = "";
}
