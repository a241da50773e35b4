namespace Vyr.Backend;

/// <summary>How to start a backend. <paramref name="Folder"/> holds its database and optional settings.</summary>
public sealed record BackendOptions(string Folder)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Answers with the development environment and treats every device as a tester's.</summary>
    public bool Tester { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told, on a server thread, of each request that failed through no fault of its sender.</summary>
    public Action<Exception>? OnFailure { get; init; }

    /// <summary>
    /// Whether the folder is still the server's. Once it is not, as when the folder has been moved or replaced, the
    /// database carries on in memory and nothing more is written there.
    /// </summary>
    public Func<bool> HoldsFolder { get; init; } = () => true;

    /// <summary>Awaited before each request is answered, so that a test can inspect or delay it.</summary>
    public Func<HttpRequest, Task>? OnRequest { get; init; }
}
