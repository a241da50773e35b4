namespace Wyldhollow.Platform.SignIn;

/// <summary>Why a provider gave no grant: the name of its error code, and a text.</summary>
public sealed record SignInError(string Code, string Text)
{
    public override string ToString() => $"{Code} {Text}";
}
