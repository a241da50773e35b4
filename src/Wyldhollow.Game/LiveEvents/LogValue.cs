namespace Wyldhollow.Game.LiveEvents;

/// <summary>A named counter of a live-event line.</summary>
public sealed class LogValue
{
    public string key = "";
    public int value;
}
