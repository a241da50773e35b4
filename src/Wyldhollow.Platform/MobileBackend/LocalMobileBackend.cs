/*
 * Builds the local services over one data folder and exposes each twice: by its concrete type,
 * which gives access to its outage switches and journal, and through IMobileBackend for the game.
 */
using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>A mobile backend made of files in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalMobileBackend : IMobileBackend
{
    public LocalMobileBackend(string dataFolder, TimeProvider time, ICredentialStore credentials)
    {
        RemoteValues = new LocalRemoteValues(Path.Combine(dataFolder, "remote-config.json"));
        Analytics = new LocalAnalytics(new Journal(Path.Combine(dataFolder, "analytics", "events.jsonl"), time));
        // Authentication is set by its initializer before this body runs. The store must share
        // that instance, because it checks document ids against the user signed in there.
        Documents = new LocalDocumentStore(Path.Combine(dataFolder, "cloud"), Authentication);
        Messaging = new LocalMessaging(credentials);
    }

    public BackendStatus Status { get; set; } = BackendStatus.Available;
    public Outage Outage { get; } = new();

    public LocalRemoteValues RemoteValues { get; }
    public LocalAnalytics Analytics { get; }
    public LocalAuthentication Authentication { get; } = new();
    public LocalDocumentStore Documents { get; }
    public LocalMessaging Messaging { get; }

    IRemoteValues IMobileBackend.RemoteValues => RemoteValues;
    IAnalytics IMobileBackend.Analytics => Analytics;
    IAuthentication IMobileBackend.Authentication => Authentication;
    IDocumentStore IMobileBackend.Documents => Documents;
    IMessaging IMobileBackend.Messaging => Messaging;

    public Task<BackendStatus> CheckDependenciesAsync()
    {
        // The token is announced only when the status is Available, and before the outage is
        // awaited, so a stalled check does not delay it.
        if (Status == BackendStatus.Available)
            Messaging.AnnounceToken();
        return Outage.Attempt(() => Status);
    }
}
