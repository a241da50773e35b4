namespace Wyldhollow.Platform.SignIn;

/// <summary>A provider that answers with an ID token. A sign-in that the player gives up is a cancelled task.</summary>
public interface IIdTokenSignIn
{
    /// <summary>Names the client that ID tokens are asked for. Needed before any sign-in.</summary>
    void Configure(string clientId);

    Task<string> SignInAsync();

    /// <summary>Signs the remembered account in again without asking; fails when there is none.</summary>
    Task<string> SignInSilentlyAsync();

    void SignOut();
}
