using System.Text.Json.Serialization;

namespace Vyr.Sdk.Analytics;

/// <summary>Which queue an event takes.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<EventType>))]
public enum EventType
{
    SendNow = 0,
    SendBatch = 1,
}
