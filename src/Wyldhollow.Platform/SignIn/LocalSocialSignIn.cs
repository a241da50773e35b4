/*
 * Reads its login from the session's remembered account, so LogOut works by clearing that account
 * and IsLoggedIn also needs a successful Initialize.
 */
namespace Wyldhollow.Platform.SignIn;

/// <summary>A social network of the local accounts: logged in while its session remembers one.</summary>
public sealed class LocalSocialSignIn(LocalSession session) : ISocialSignIn
{
    public LocalSession Session => session;
    public bool FailsToInitialize { get; set; }
    public bool IsInitialized { get; private set; }
    public bool IsActivated { get; private set; }

    public bool IsLoggedIn => IsInitialized && session.Account is not null;
    public string AccessToken =>
        session.Account is { } account ? LocalTokens.Issue(SignInProvider.Social, account) : "";

    public void Initialize(Action onFinished) => Run.Current.MainThread.Post(() =>
    {
        // Read when the posted action runs, not when Initialize is called; onFinished follows on
        // failure too.
        IsInitialized = !FailsToInitialize;
        onFinished();
    });

    public void ActivateApp() => IsActivated = true;

    public void LogOut() => session.Account = null;
}
