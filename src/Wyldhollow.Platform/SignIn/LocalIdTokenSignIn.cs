/*
 * Passes TokenOf to the session, which finds the account by asking the player or recalling the
 * last one, then turns it into a token. Configure must come first with a non-empty id, or TokenOf
 * throws.
 */
namespace Wyldhollow.Platform.SignIn;

/// <summary>ID-token sign-in through the picker of local accounts.</summary>
public sealed class LocalIdTokenSignIn(LocalSession session) : IIdTokenSignIn
{
    private bool isConfigured;

    public LocalSession Session => session;

    public void Configure(string clientId) => isConfigured = clientId.Length > 0;

    public Task<string> SignInAsync() => session.PickAsync(TokenOf);

    public Task<string> SignInSilentlyAsync() => session.ResumeAsync(TokenOf);

    public void SignOut() => session.Account = null;

    private string TokenOf(LocalAccount account) => isConfigured
        ? LocalTokens.Issue(SignInProvider.IdToken, account)
        : throw new InvalidOperationException("No client id was configured.");
}
