namespace Wyldhollow.Game.LiveEvents;

/// <summary>An event of a line, and the minutes from its planned end to the start of the next.</summary>
public sealed class LiveopsDelay
{
    public string id = "";
    public int delay;
}
