namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The rivals that may be drawn for boards of one rank.</summary>
public sealed class BotDataWrapper
{
    public int rank;
    public List<BotData> bots = [];
}
