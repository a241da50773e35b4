namespace Wyldhollow.Platform.SignIn;

/// <summary>A social network that may remember a login from before.</summary>
public interface ISocialSignIn
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's access token; empty when nobody is logged in.</summary>
    string AccessToken { get; }

    /// <summary>Calls back on the main thread when the attempt is over, whether or not it worked.</summary>
    void Initialize(Action onFinished);

    /// <summary>Tells the network that the game was opened.</summary>
    void ActivateApp();

    void LogOut();
}
