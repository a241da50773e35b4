namespace Wyldhollow.Game;

/// <summary>How the host wants this run of the game to be set up.</summary>
public sealed record GameOptions
{
    /// <summary>The origin that serves every role of our backend; null plays offline.</summary>
    public Uri? Backend { get; init; }
}
