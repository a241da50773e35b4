using System.Text.Json.Serialization;

namespace Vyr.Sdk;

/// <summary>Which of the backend's installations the SDK talks to.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Environment>))]
public enum Environment
{
    Production = 0,
    Development = 1,
}
