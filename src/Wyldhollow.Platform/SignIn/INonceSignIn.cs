namespace Wyldhollow.Platform.SignIn;

/// <summary>A provider whose token is bound to a nonce. Its answers wait until they are asked for each frame.</summary>
public interface INonceSignIn
{
    bool IsSupported { get; }

    void SignIn(string hashedNonce, Action<NonceGrant> onGranted, Action<SignInError> onError);

    /// <summary>Signs the remembered account in again without asking.</summary>
    void QuickSignIn(string hashedNonce, Action<NonceGrant> onGranted, Action<SignInError> onError);

    void CheckGrant(string userId, Action<GrantState> onAnswer, Action<SignInError> onError);

    void DeliverAnswers();
}
