namespace Wyldhollow.Game.Services.Accounts;

/// <summary>A sign-in provider, as the account front sees it.</summary>
public interface ILoginController
{
    void LogOut();

    bool IsLoggedIn { get; }
}
