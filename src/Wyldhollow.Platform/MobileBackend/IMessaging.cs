namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Push messages, and the token that addresses this installation. Events come on the main thread.</summary>
public interface IMessaging
{
    /// <summary>Raised with a description of the event, never with the token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with the message's sender.</summary>
    event Action<string>? MessageReceived;

    Task<string> GetTokenAsync();
}
