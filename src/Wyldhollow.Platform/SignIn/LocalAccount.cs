namespace Wyldhollow.Platform.SignIn;

/// <summary>An account that exists only on this machine and has no password.</summary>
public sealed record LocalAccount(string Id, string Name)
{
    public static IReadOnlyList<LocalAccount> All { get; } =
        [new("local-fox", "Fox"), new("local-bear", "Bear"), new("local-owl", "Owl")];

    public string Email => $"{Id}@wyldhollow.invalid";

    public static LocalAccount? Find(string id) => All.FirstOrDefault(account => account.Id == id);
}
