using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Engine.Runtime;

/// <summary>What a host hands the engine: folders, a clock, a seed and somewhere to log.</summary>
public sealed record RunSettings
{
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether the data folder is still this run's alone. Once it is not, another copy of the game may be playing from
    /// it, and nothing more is written there (see <see cref="Storage.FolderGate"/>).
    /// </summary>
    public Func<bool> HoldsDataFolder { get; init; } = () => true;

    public string ContentFolder { get; init; } = ContentLocator.Find();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public required ILogSink Log { get; init; }

    public Vector2 DisplaySize { get; init; } = new(1280, 720);

    /// <summary>Shows a checked link to the player; false when it could not.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = SystemBrowser.Open;

    /// <summary>How long quitting waits for work on other threads.</summary>
    public TimeSpan QuitGrace { get; init; } = TimeSpan.FromSeconds(2);
}
