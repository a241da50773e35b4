/*
 * Signs in with an ID token, obtained either by asking the player or silently at the start of a
 * run. Both routes pass the token to the cloud, and GoogleIsSignedIn turns true only once the
 * cloud has accepted it. The token kept in the credentials tells the next run that there is a
 * sign-in to resume. Forget clears the token, the flag and the provider's session together, for
 * failed sign-ins and for signing out.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>The ID-token provider: the one that the settings screen signs in with.</summary>
public sealed class GoogleSignInController : LoginController<GoogleSignInController>
{
    private const string SignedInKey = "GoogleIsSignedIn";
    private const string TokenKey = "GoogleTokenId";
    private const string SignInFailure = "Failed to log in Google. Try again later";
    private const string DatabaseFailure = "Failed to access Database. Try again later";

    /// <summary>
    /// Set by LogOut, which configures the provider itself, so that a later LoginWithGoogle skips
    /// that step.
    /// </summary>
    private bool isRelogin;

    public static bool GoogleIsSignedIn
    {
        get => Preferences.GetInt(SignedInKey) == 1;
        private set
        {
            Preferences.SetInt(SignedInKey, value ? 1 : 0);
            Log.Info($"Set google sign in to {value}");
        }
    }

    public override bool IsLoggedIn => GoogleIsSignedIn;

    private static string GOOGLE_CLIENT_ID => BuildSettings.Current.SignIn.ClientId;
    private static IIdTokenSignIn Provider => OutsideServices.Current.IdTokenSignIn;

    /// <summary>Asks for an account. The callback runs once the backend has signed it in.</summary>
    public void LoginWithGoogle(Action? onSuccess)
    {
        if (!isRelogin)
            Provider.Configure(GOOGLE_CLIENT_ID);
        Provider.SignInAsync().OnMainThread(signIn =>
        {
            // A cancelled or faulted task also arrives here, and reading Result on one would
            // throw, so success is checked first.
            if (signIn.IsCompletedSuccessfully)
            {
                SignInToBackend(signIn.Result, onSuccess);
                return;
            }

            AccountTransactionController.ShowStatus(SignInFailure, signIn.Failure()?.Message ?? "");
            Forget();
        });
    }

    public void LoginWithGoogleSilently()
    {
        // Catches what is thrown while the request is being started. A task that fails afterwards
        // is dealt with in OnSilentSignIn.
        try
        {
            Provider.Configure(GOOGLE_CLIENT_ID);
            Provider.SignInSilentlyAsync().OnMainThread(OnSilentSignIn);
        }
        catch (Exception failure)
        {
            Log.Error($"Zorv error: {failure.Message}");
        }
    }

    public override void LogOut()
    {
        isRelogin = true;
        Provider.Configure(GOOGLE_CLIENT_ID);
        Forget();
        Cloud.SignOutAuth();
    }

    protected override void OnRegistration()
    {
        // The flag is stored in the preferences and would still read true from the last run,
        // before the cloud has accepted anyone in this one.
        GoogleIsSignedIn = false;
        if (Credentials.Get(TokenKey).Length > 0)
            StartRoutine(ResumeIfSettled(LoginWithGoogleSilently, Forget));
    }

    private static void OnSilentSignIn(Task<string> signIn)
    {
        if (!signIn.IsCompletedSuccessfully)
        {
            Log.Error(SignInFailure);
            Forget();
            return;
        }

        // Kept before the cloud answers, so a refusal there leaves the token for the next start to
        // try again.
        Credentials.Set(TokenKey, signIn.Result);
        Cloud.SignInWithGoogle(
            signIn.Result,
            _ =>
            {
                GoogleIsSignedIn = true;
                Cloud.CheckCloudCopy();
            },
            message => Log.Error(message));
    }

    private static void SignInToBackend(string idToken, Action? onSuccess) => Cloud.SignInWithGoogle(
        idToken,
        _ =>
        {
            ChangeDataUI.Instance.Wait();
            // Must be true before the saves are reconciled, because the backup is announced only
            // if the account front finds a provider signed in.
            GoogleIsSignedIn = true;
            ReconcileSaves(DatabaseFailure, () =>
            {
                // Set reports whether the token was kept. If not, the sign-in is undone inside
                // this callback, before ReconcileSaves checks for a login, so no backup is
                // announced.
                if (Credentials.Set(TokenKey, idToken))
                    ReportEmail();
                else
                    LetGoOfUnkeptSignIn();
            });
            onSuccess?.Invoke();
        },
        message => AccountTransactionController.ShowStatus(DatabaseFailure, message));

    // Held for this run alone, the sign-in would be gone at the next start while the settings still said "Log out".
    private static void LetGoOfUnkeptSignIn()
    {
        // Goes through the account front, not this class's own LogOut, so that the cloud user is
        // cleared and the consent withdrawn too.
        AccountTransactionController.Instance!.LogOut();
        SceneDirector.FindFirst<SettingPanelController>()?.ShowAccount();
        SystemNotificationUI.Instance!.ShowNotification(
            NotificationType.Message,
            GameUtils.GetTranslateText("sign_in_not_kept"),
            GameUtils.GetTranslateText("Save progress"));
    }

    private static void Forget()
    {
        Credentials.Set(TokenKey, "");
        GoogleIsSignedIn = false;
        Provider.SignOut();
    }
}
