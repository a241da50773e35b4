namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>The prize of one winning place.</summary>
public sealed class TopReward
{
    public CountStruct[] rewards = [];
}
