/*
 * Hands out a random token, made on the first request and kept in the credential store so that
 * later requests find it. Both events are posted to the main thread instead of being raised on the
 * caller's.
 */
using System.Security.Cryptography;
using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Gives the installation a lasting messaging token. Only a test ever sends it a message.</summary>
public sealed class LocalMessaging(ICredentialStore credentials) : IMessaging
{
    private const string TokenKey = "local_messaging_token";
    private const int TokenLength = 48;

    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;

    public Outage Outage { get; } = new();

    public Task<string> GetTokenAsync() => Outage.Attempt(() =>
    {
        if (credentials.Get(TokenKey) is { Length: > 0 } stored)
            return stored;
        // The length counts hexadecimal digits, so 48 of them hold 24 random bytes.
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        // The token is returned even when it could not be stored; it then lasts for this run only.
        credentials.Set(TokenKey, token);
        return token;
    });

    public void Deliver(string sender) => Run.Current.MainThread.Post(() => MessageReceived?.Invoke(sender));

    internal void AnnounceToken() => Run.Current.MainThread.Post(() => TokenReceived?.Invoke("local messaging"));
}
