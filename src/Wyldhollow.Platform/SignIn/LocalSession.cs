using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Platform.SignIn;

/// <summary>The account that one local provider remembers from run to run, and the way to pick another.</summary>
public sealed class LocalSession(SignInProvider provider, ICredentialStore credentials, IAccountPrompt prompt)
{
    private const TaskContinuationOptions AtOnce = TaskContinuationOptions.ExecuteSynchronously;

    private readonly string key = $"local_account_{provider}";

    public Outage Outage { get; } = new();

    public LocalAccount? Account
    {
        get => LocalAccount.Find(credentials.Get(key));
        set => credentials.Set(key, value?.Id ?? "");
    }

    /// <summary>Asks the player for an account and grants something for it; cancelled when none is picked.</summary>
    public Task<T> PickAsync<T>(Func<LocalAccount, T> grant)
    {
        var answer = new TaskCompletionSource<T>();
        prompt.Ask(LocalAccount.All, picked =>
        {
            if (picked is null)
                answer.SetCanceled();
            else
                Outage.Attempt(() => grant(Account = picked)).ContinueWith(answer.SetFromTask, AtOnce);
        });
        return answer.Task;
    }

    /// <summary>Grants something for the remembered account; fails when there is none.</summary>
    public Task<T> ResumeAsync<T>(Func<LocalAccount, T> grant) =>
        Outage.Attempt(() => grant(Account ?? throw new InvalidOperationException("No account is remembered.")));
}
