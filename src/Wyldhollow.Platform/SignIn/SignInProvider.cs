namespace Wyldhollow.Platform.SignIn;

/// <summary>The three ways to sign in, by what each hands the backend.</summary>
public enum SignInProvider
{
    IdToken,
    Nonce,
    Social,
}
