namespace Wyldhollow.Engine.Net;

/// <summary>Whether the game may use the network, and which servers it may trust.</summary>
public static class Network
{
    private static readonly RunLocal<bool> isReachable = new(() => true);

    /// <summary>Cleared by a host that plays offline, and by tests that pull the cable.</summary>
    public static ref bool IsReachable => ref isReachable.Value;

    /// <summary>Whether a secret may be sent there: over https, or over http that never leaves this machine.</summary>
    public static bool IsSecure(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
