using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Platform.SignIn;

/// <summary>The account that one local provider remembers from run to run, and the way to pick another.</summary>
public sealed class LocalSession(SignInProvider provider, ICredentialStore credentials, IAccountPrompt prompt)
{
    private readonly string key = $"local_account_{provider}";

    public Outage Outage { get; } = new();

    public LocalAccount? Account
    {
        get => LocalAccount.Find(credentials.Get(key));
        set => credentials.Set(key, value?.Id ?? "");
    }

    public async Task<LocalAccount> PickAsync()
    {
        var answer = new TaskCompletionSource<LocalAccount?>();
        prompt.Ask(LocalAccount.All, answer.SetResult);
        var picked = await answer.Task.ConfigureAwait(false) ?? throw new OperationCanceledException();
        return await Outage.Attempt(() => Account = picked).ConfigureAwait(false);
    }

    public Task<LocalAccount> ResumeAsync() =>
        Outage.Attempt(() => Account ?? throw new InvalidOperationException("No account is remembered."));
}
