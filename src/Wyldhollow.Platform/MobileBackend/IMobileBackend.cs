namespace Wyldhollow.Platform.MobileBackend;

/// <summary>The mobile backend: remote values, analytics, users, their documents and push messages.</summary>
/// <remarks>Its tasks may end on any thread.</remarks>
public interface IMobileBackend
{
    IRemoteValues RemoteValues { get; }
    IAnalytics Analytics { get; }
    IAuthentication Authentication { get; }
    IDocumentStore Documents { get; }
    IMessaging Messaging { get; }

    /// <summary>Checks what the backend depends on, and mends what it can.</summary>
    Task<BackendStatus> CheckDependenciesAsync();
}
