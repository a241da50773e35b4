using Wyldhollow.Engine.Storage;
using Wyldhollow.Platform.Credentials;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services;

/// <summary>This run's outside services: the one place that chooses what stands behind each interface.</summary>
public sealed class OutsideServices
{
    public OutsideServices()
    {
        Credentials = new EncryptedCredentialStore(DataFolder.PathOf("credentials"));
        Backend = new LocalMobileBackend(DataFolder.Root, Clock.Provider, Credentials);
    }

    public static OutsideServices Current => Run.State<OutsideServices>();

    public ICredentialStore Credentials { get; }
    public IMobileBackend Backend { get; }
}
