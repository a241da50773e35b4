namespace Wyldhollow.Platform.SignIn;

/// <summary>What a nonce sign-in grants. Not a record: it must never print.</summary>
public sealed class NonceGrant
{
    public required string UserId { get; init; }
    public required string IdentityToken { get; init; }
    public required string AuthorizationCode { get; init; }
}
