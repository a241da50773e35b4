/*
 * Signs players in and out of the backend. Each provider's method packs its token into a
 * SignInProof for SignIn, which queues the request on cloudQueue; OnSignedIn then stores the user
 * in firebaseUser, or OnSignInFailed reports the reason. The cloud save uses the same queue and
 * user, so sign-ins and sign-outs keep their place among its reads and uploads. firebaseAuth must
 * be set first, which happens once the dependency check has succeeded.
 */
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform.MobileBackend;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Services;

// Signing in to the backend with what a provider vouches for.
public sealed partial class FirebaseServiceController
{
    private const string SignInFailed = "SignInWithCredentialAsync encountered an error:";
    private const string SignInCanceled = "SignInWithCredentialAsync was canceled.";

    /// <summary>
    /// Null until a sign-in succeeds. The cloud save compares it by reference, so that a copy read
    /// for an earlier user object is not offered to a later one.
    /// </summary>
    public CloudUser? firebaseUser;

    private readonly CloudQueue cloudQueue = new();

    public void SignInWithGoogle(string googleIdToken, Action<string>? successCallback, Action<string>? failCallback) =>
        SignIn(new SignInProof(SignInProvider.IdToken, googleIdToken), successCallback, failCallback);

    public void SignInWithAppleId(
        string identityToken,
        string authorizationCode,
        string rawNonce,
        Action<string>? successCallback,
        Action<string>? failCallback) =>
        SignIn(
            new SignInProof(SignInProvider.Nonce, identityToken)
            {
                AuthorizationCode = authorizationCode,
                RawNonce = rawNonce,
            },
            successCallback,
            failCallback);

    public void SignInWithFBToken(string token, Action<string>? successCallback, Action<string>? failCallback) =>
        SignIn(new SignInProof(SignInProvider.Social, token), successCallback, failCallback);

    /// <summary>Signs out once the uploads asked for so far have gone out under the user who is leaving.</summary>
    public void SignOutAuth()
    {
        if (firebaseAuth is not { } authentication)
            return;
        cloudQueue.Add(() =>
        {
            authentication.SignOut();
            return Task.CompletedTask;
        });
    }

    private void SignIn(SignInProof proof, Action<string>? successCallback, Action<string>? failCallback)
    {
        if (firebaseAuth is not { } authentication)
        {
            // This answer comes at once, before SignIn returns; the others come when the queued
            // request ends.
            failCallback?.Invoke(SignInFailed);
            Log.Info("The backend's authentication is not available.");
            return;
        }

        cloudQueue.Add(() => authentication.SignInAsync(proof), signIn =>
        {
            var isSocial = proof.Provider == SignInProvider.Social;
            if (signIn.IsCompletedSuccessfully)
                OnSignedIn(signIn.Result, isSocial, successCallback);
            else
                OnSignInFailed(signIn, isSocial, failCallback);
        });
    }

    private void OnSignedIn(CloudUser user, bool isSocial, Action<string>? successCallback)
    {
        // Set before the callback runs, because a callback that calls SaveDataToDatabase would
        // fail without a user.
        firebaseUser = user;
        Log.Info(isSocial
            ? $"User signed in successfully: {user.DisplayName} ({user.UserId})"
            : $"Firebase auth completed | User ID:{user.UserId}");
        successCallback?.Invoke("Logged in successfully");
    }

    private static void OnSignInFailed(Task signIn, bool isSocial, Action<string>? failCallback)
    {
        // The caller gets this whole message in either case, while the log of a sign-in that is
        // not social holds only a short line.
        var message = signIn.IsCanceled ? SignInCanceled : $"{SignInFailed} {signIn.Failure()}";
        if (isSocial)
            Log.Error(message);
        else
            Log.Info(signIn.IsCanceled ? "Firebase auth was canceled" : "Firebase auth failed");
        failCallback?.Invoke(message);
    }
}
