using System.Security.Authentication;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Signs in the local accounts, on the tokens that the local providers give for them.</summary>
public sealed class LocalAuthentication : IAuthentication
{
    private volatile CloudUser? user;

    public Outage Outage { get; } = new();
    public CloudUser? User => user;

    public Task<CloudUser> SignInAsync(SignInProof proof) => Outage.Attempt(() =>
    {
        var account = LocalTokens.Verify(proof.Provider, proof.Token, proof.RawNonce)
            ?? throw new AuthenticationException("The token belongs to no local account.");
        return user = new CloudUser(account.Id, account.Name, account.Email);
    });

    public void SignOut() => user = null;
}
