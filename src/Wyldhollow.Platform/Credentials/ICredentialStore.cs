namespace Wyldhollow.Platform.Credentials;

/// <summary>Keeps secrets, such as sign-in tokens, out of the plain preferences.</summary>
public interface ICredentialStore
{
    /// <summary>The secret stored under a key; empty when there is none.</summary>
    string Get(string key);

    /// <summary>Stores a secret; an empty one removes the key.</summary>
    /// <returns>
    /// Whether every secret held is on disk now, and so kept for the next run. When not, they are held for this one.
    /// </returns>
    bool Set(string key, string secret);
}
