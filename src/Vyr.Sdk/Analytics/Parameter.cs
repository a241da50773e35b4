using System.Globalization;
using MessagePack;

namespace Vyr.Sdk.Analytics;

/// <summary>A named value of an event. On the wire every value is text.</summary>
[MessagePackObject]
public sealed class Parameter
{
    [Key(0)] public readonly string name;
    [Key(1)] public readonly string value;

    [SerializationConstructor]
    public Parameter(string name, string? value) => (this.name, this.value) = (name, value ?? "");

    public Parameter(string name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }

    public Parameter(string name, double value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }
}
