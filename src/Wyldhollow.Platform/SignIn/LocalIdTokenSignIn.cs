namespace Wyldhollow.Platform.SignIn;

/// <summary>ID-token sign-in through the picker of local accounts.</summary>
public sealed class LocalIdTokenSignIn(LocalSession session) : IIdTokenSignIn
{
    private bool isConfigured;

    public LocalSession Session => session;

    public void Configure(string clientId) => isConfigured = clientId.Length > 0;

    public Task<string> SignInAsync() => TokenOf(session.PickAsync);

    public Task<string> SignInSilentlyAsync() => TokenOf(session.ResumeAsync);

    public void SignOut() => session.Account = null;

    private async Task<string> TokenOf(Func<Task<LocalAccount>> signIn) => isConfigured
        ? LocalTokens.Issue(SignInProvider.IdToken, await signIn().ConfigureAwait(false))
        : throw new InvalidOperationException("No client id was configured.");
}
