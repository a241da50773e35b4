using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>What a provider handed the player to show to the backend. Not a record: it must never print.</summary>
public sealed class SignInProof(SignInProvider provider, string token)
{
    public SignInProvider Provider { get; } = provider;
    public string Token { get; } = token;
    public string? RawNonce { get; init; }
    public string? AuthorizationCode { get; init; }
}
