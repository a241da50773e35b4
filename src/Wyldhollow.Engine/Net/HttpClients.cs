using System.Net;

namespace Wyldhollow.Engine.Net;

/// <summary>Makes HTTP clients, for use on any thread.</summary>
public static class HttpClients
{
    private const int MaxReplyBytes = 32 * 1024 * 1024;

    public static HttpClient Create(TimeSpan timeout) =>
        new(new SocketsHttpHandler { Proxy = new DirectLoopback(), UseCookies = false })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

    /// <summary>The system's proxy, except for this machine, which a proxy elsewhere cannot reach.</summary>
    private sealed class DirectLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
