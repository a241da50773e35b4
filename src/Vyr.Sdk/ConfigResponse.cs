using Vyr.Sdk.Analytics;

namespace Vyr.Sdk;

/// <summary>The SDK's configuration, as the backend sends it.</summary>
public sealed class ConfigResponse
{
    public Environment environment;
    public string? data;
    public bool enableLogError;
    public Dictionary<string, EventType>? eventTypes = [];
    public Dictionary<string, string>? domains = [];

    /// <summary>What stands in when the backend cannot be asked or understood.</summary>
    public static ConfigResponse Default => new() { data = "" };
}
