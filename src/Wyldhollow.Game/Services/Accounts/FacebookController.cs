using Wyldhollow.Engine.Rendering;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>The social-network provider. It starts no login; it only takes up one that the network remembers.</summary>
public sealed class FacebookController : LoginController<FacebookController>
{
    /// <summary>The avatar picker offers this picture when there is one.</summary>
    public Sprite? ProfilePicture { get; set; }

    public override bool IsLoggedIn => Provider.IsLoggedIn;

    private static ISocialSignIn Provider => OutsideServices.Current.SocialSignIn;

    public override void LogOut()
    {
        Provider.LogOut();
        Cloud.SignOutAuth();
    }

    protected override void OnRegistration()
    {
        if (Provider.IsInitialized)
            OnInitialized();
        else
            Provider.Initialize(OnInitialized);
    }

    private void OnInitialized()
    {
        if (!Provider.IsInitialized)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }

        Provider.ActivateApp();
        if (IsLoggedIn)
            StartRoutine(
                ResumeIfSettled(
                    () => Cloud.SignInWithFBToken(Provider.AccessToken, _ => Cloud.CheckCloudCopy(), null),
                    Provider.LogOut));
    }
}
