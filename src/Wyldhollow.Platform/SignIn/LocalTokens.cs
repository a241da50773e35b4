using System.Security.Cryptography;
using System.Text;

namespace Wyldhollow.Platform.SignIn;

/// <summary>The tokens of the local accounts. They only say who was picked, since the accounts guard nothing.</summary>
public static class LocalTokens
{
    private const char Separator = ':';

    public static string Issue(SignInProvider provider, LocalAccount account, string hashedNonce = "") =>
        string.Join(Separator, provider, account.Id, hashedNonce);

    /// <summary>The account that a token was issued for by that provider and for that nonce, if any.</summary>
    public static LocalAccount? Verify(SignInProvider provider, string token, string? rawNonce)
    {
        if (token.Split(Separator) is not [_, var id, _] || LocalAccount.Find(id) is not { } account)
            return null;
        var hashedNonce = provider == SignInProvider.Nonce ? Digest(rawNonce ?? "") : "";
        return token == Issue(provider, account, hashedNonce) ? account : null;
    }

    private static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
