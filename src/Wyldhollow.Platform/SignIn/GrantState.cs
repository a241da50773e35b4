namespace Wyldhollow.Platform.SignIn;

/// <summary>Whether an earlier sign-in still holds.</summary>
public enum GrantState
{
    Unknown,
    Authorized,
    Revoked,
    NotFound,
}
