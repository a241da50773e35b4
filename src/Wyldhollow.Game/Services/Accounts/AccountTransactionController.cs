/*
 * Treats the sign-in providers as one account: LogIn goes to the Google provider, while IsLoggedIn
 * and LogOut work on whichever listed providers report a login.
 */
namespace Wyldhollow.Game.Services.Accounts;

/// <summary>The account front: what the settings screen asks to sign in, to sign out, and who is signed in.</summary>
public sealed class AccountTransactionController : SceneSingleton<AccountTransactionController>
{
    public required IReadOnlyList<SceneObject> loginControllers;

    private IEnumerable<SceneObject> SignedIn =>
        loginControllers.Where(provider => provider.Get<ILoginController>().IsLoggedIn);

    public static void ShowStatus(string title, string message) => Log.Info($"Login: {title}\n{message}");

    public bool IsLoggedIn()
    {
        if (SignedIn.FirstOrDefault() is not { } provider)
            return false;
        Log.Info($"Logged in with {provider.Name}");
        return true;
    }

    public void LogIn(Action? onSuccess) => GoogleSignInController.Instance!.LoginWithGoogle(onSuccess);

    /// <summary>
    /// The upload is asked for first, while the user and the consent still stand. Withdrawing the
    /// consent comes last; from then on it covers no user until it is given again.
    /// </summary>
    public void LogOut()
    {
        var cloud = FirebaseServiceController.Instance!;
        cloud.PostData();
        foreach (var provider in SignedIn)
            provider.Get<ILoginController>().LogOut();
        cloud.firebaseUser = null;
        cloud.Consent.Withdraw();
    }
}
