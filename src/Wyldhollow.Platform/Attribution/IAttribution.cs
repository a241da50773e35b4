namespace Wyldhollow.Platform.Attribution;

/// <summary>The service that credits milestones and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    string Version { get; }

    void Start(string appToken, string environment);

    /// <summary>The service's id for this device; null until it has started.</summary>
    string? GetDeviceId();

    void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters);

    void TrackAdRevenue(AttributedRevenue revenue);
}
