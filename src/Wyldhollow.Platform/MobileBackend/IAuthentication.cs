namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Turns what a sign-in provider vouches for into a user of the backend.</summary>
public interface IAuthentication
{
    Task<CloudUser> SignInAsync(SignInProof proof);

    void SignOut();
}
