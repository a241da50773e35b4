/*
 * Signs in with a provider whose grant is tied to a nonce: the provider gets a value derived from
 * a random string, and the backend gets the raw string along with the grant. Both interactive and
 * quick sign-in pass through SignInToBackend, which stores the accepted grant and then reconciles
 * the saves. At the next start OnRegistration finds the stored user id, and the provider's answer
 * about that grant decides whether to sign in again or forget it. Without a supported provider,
 * manager stays null and the sign-in methods do nothing.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>The nonce provider, on platforms that have one.</summary>
public sealed class AppleSignInController : LoginController<AppleSignInController>
{
    private const string APPLE_USER_ID = "apple_user_id";
    private const string APPLE_TOKEN = "apple_token";
    private const string APPLE_AUTH_CODE = "apple_auth_code";
    private const string APPLE_RAW_NONCE = "apple_raw_nonce";
    private const int NonceLength = 32;

    // The space before the full stop tells the two apart in the logs.
    private const string SignInFailure = "Failed to log in using Apple ID . Try again later";
    private const string DatabaseFailure = "Failed to log in using Apple ID. Try again later";

    private INonceSignIn? manager;

    /// <summary>
    /// The stored user id alone decides this, so it outlasts a restart. Remember writes it and
    /// Forget deletes it.
    /// </summary>
    public override bool IsLoggedIn => Preferences.Has(APPLE_USER_ID);

    public void LoginWithAppleIdAndFirebase(Action? onSuccess)
    {
        var rawNonce = Utils.GenerateRandomString(NonceLength);
        manager?.SignIn(
            Utils.GenerateSHA256NonceFromRawNonce(rawNonce),
            grant => SignInToBackend(grant, rawNonce, () =>
            {
                ChangeDataUI.Instance.Wait();
                ReconcileSaves(DatabaseFailure, ReportEmail);
                // Runs as soon as ReconcileSaves returns, whatever the comparison of the saves
                // comes to.
                onSuccess?.Invoke();
            }),
            error => AccountTransactionController.ShowStatus(SignInFailure, error.ToString()));
    }

    /// <summary>
    /// Tries the provider's quick route, with no waiting screen and no email report. If the
    /// provider refuses, the full sign-in starts with a new nonce.
    /// </summary>
    public void QuickLoginWithFirebase()
    {
        var rawNonce = Utils.GenerateRandomString(NonceLength);
        manager?.QuickSignIn(
            Utils.GenerateSHA256NonceFromRawNonce(rawNonce),
            grant => SignInToBackend(grant, rawNonce, () => ReconcileSaves(DatabaseFailure, null)),
            _ => LoginWithAppleIdAndFirebase(null));
    }

    public override void LogOut()
    {
        Forget();
        Cloud.SignOutAuth();
    }

    protected override void OnRegistration()
    {
        if (OutsideServices.Current.NonceSignIn is not { IsSupported: true } provider)
            return;
        manager = provider;
        // Once the consent has loaded, a settled user leads to CheckLastGrant; otherwise the user
        // id is dropped and the player has to sign in again.
        if (IsLoggedIn)
            StartRoutine(ResumeIfSettled(() => CheckLastGrant(provider), Forget));
    }

    protected override void OnUpdate() => manager?.DeliverAnswers();

    private static void CheckLastGrant(INonceSignIn provider) => provider.CheckGrant(
        Preferences.GetString(APPLE_USER_ID),
        OnGrantChecked,
        error => Log.Warning($"Error while trying to get credential state {error}"));

    /// <summary>
    /// Any state other than these three leaves the stored id alone and signs nobody in.
    /// </summary>
    private static void OnGrantChecked(GrantState state)
    {
        if (state is GrantState.Revoked or GrantState.NotFound)
        {
            Forget();
        }
        else if (state == GrantState.Authorized)
        {
            // The raw nonce must be the one stored with this token; a freshly generated one would
            // not match it.
            Cloud.SignInWithAppleId(
                Credentials.Get(APPLE_TOKEN),
                Credentials.Get(APPLE_AUTH_CODE),
                Credentials.Get(APPLE_RAW_NONCE),
                successCallback: _ => Cloud.CheckCloudCopy(),
                failCallback: null);
        }
    }

    private static void SignInToBackend(NonceGrant grant, string rawNonce, Action onDone) => Cloud.SignInWithAppleId(
        grant.IdentityToken,
        grant.AuthorizationCode,
        rawNonce,
        _ =>
        {
            // Has to precede onDone: ReconcileSaves later asks the account front whether anyone is
            // signed in before it announces a backup, and that answer rests on the id stored here.
            Remember(grant, rawNonce);
            onDone();
        },
        message => AccountTransactionController.ShowStatus(SignInFailure, message));

    private static void Remember(NonceGrant grant, string rawNonce)
    {
        Preferences.SetString(APPLE_USER_ID, grant.UserId);
        Credentials.Set(APPLE_TOKEN, grant.IdentityToken);
        Credentials.Set(APPLE_AUTH_CODE, grant.AuthorizationCode);
        Credentials.Set(APPLE_RAW_NONCE, rawNonce);
    }

    private static void Forget() => Preferences.Delete(APPLE_USER_ID);
}
