/*
 * Turns the session's tasks into callbacks that wait in a queue. A request starts its work at
 * once, and Answer queues the outcome when that work ends, on whichever thread ends it. The
 * callbacks then run inside DeliverAnswers, on its caller's thread, so a caller hears nothing
 * until that is called.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Wyldhollow.Platform.SignIn;

/// <summary>Nonce sign-in through the picker of local accounts.</summary>
public sealed class LocalNonceSignIn(LocalSession session) : INonceSignIn
{
    private const int CodeLength = 24;

    private readonly ConcurrentQueue<Action> answers = new();

    public LocalSession Session => session;
    public bool IsSupported { get; set; } = true;

    public void SignIn(string hashedNonce, Action<NonceGrant> onGranted, Action<SignInError> onError) =>
        Answer(session.PickAsync(account => Grant(account, hashedNonce)), onGranted, onError);

    public void QuickSignIn(string hashedNonce, Action<NonceGrant> onGranted, Action<SignInError> onError) =>
        Answer(session.ResumeAsync(account => Grant(account, hashedNonce)), onGranted, onError);

    public void CheckGrant(string userId, Action<GrantState> onAnswer, Action<SignInError> onError) =>
        Answer(session.Outage.Attempt(() => StateOf(userId)), onAnswer, onError);

    public void DeliverAnswers()
    {
        // Drains until empty, so an answer that a callback queues meanwhile is delivered in the
        // same call.
        while (answers.TryDequeue(out var answer))
            answer();
    }

    private GrantState StateOf(string userId)
    {
        // With local-fox remembered, local-fox is Authorized, local-owl is Revoked, and an id
        // outside the fixed list is NotFound.
        if (LocalAccount.Find(userId) is not { } account)
            return GrantState.NotFound;
        return account == session.Account ? GrantState.Authorized : GrantState.Revoked;
    }

    private void Answer<T>(Task<T> work, Action<T> onDone, Action<SignInError> onError) => work.ContinueWith(
        ended => answers.Enqueue(() =>
        {
            // A cancelled task has neither a result nor an exception, so it falls through to the
            // last branch.
            if (ended.IsCompletedSuccessfully)
                onDone(ended.Result);
            else if (ended.Exception is { } failure)
                onError(new SignInError("Failed", failure.GetBaseException().Message));
            else
                onError(new SignInError("Canceled", "No account was picked."));
        }),
        TaskContinuationOptions.ExecuteSynchronously);

    private static NonceGrant Grant(LocalAccount account, string hashedNonce) => new()
    {
        UserId = account.Id,
        IdentityToken = LocalTokens.Issue(SignInProvider.Nonce, account, hashedNonce),
        AuthorizationCode = RandomNumberGenerator.GetHexString(CodeLength, lowercase: true),
    };
}
