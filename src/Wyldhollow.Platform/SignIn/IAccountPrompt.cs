namespace Wyldhollow.Platform.SignIn;

/// <summary>The screen on which the player picks a local account; the game draws it.</summary>
public interface IAccountPrompt
{
    /// <summary>Answers once, on the main thread: the account, or null when the player backs out.</summary>
    void Ask(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> onAnswer);
}
