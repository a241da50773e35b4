namespace Wyldhollow.Game.LiveEvents;

/// <summary>What the live events have in common.</summary>
public static class LiveopsConstants
{
    /// <summary>The line that carries the race, the candy rates and the Christmas flags.</summary>
    public const int LIVEOPS_ID = 1;
}
