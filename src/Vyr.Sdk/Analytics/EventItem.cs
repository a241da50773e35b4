using MessagePack;

namespace Vyr.Sdk.Analytics;

/// <summary>One analytics event. Once queued it is not changed, so any thread may encode it.</summary>
[MessagePackObject]
public sealed class EventItem
{
    [Key(0)] public readonly string eventName;
    [Key(1)] public readonly List<Parameter> parameters;

    public EventItem(string eventName)
        : this(eventName, [])
    {
    }

    [SerializationConstructor]
    public EventItem(string eventName, List<Parameter> parameters) =>
        (this.eventName, this.parameters) = (eventName, parameters);

    public void AddParameter(Parameter parameter) => parameters.Add(parameter);
}
