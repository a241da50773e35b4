namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Texts set from outside the build. Fetched values are read only once they are activated.</summary>
public interface IRemoteValues
{
    Task ClearDefaultsAsync();

    /// <summary>Fetches the values anew, whatever was fetched before.</summary>
    Task FetchAsync();

    Task ActivateAsync();

    /// <summary>The active value of a key; empty when it has none.</summary>
    string GetText(string key);
}
