using System.Text.Json.Serialization;

namespace Wyldhollow.Engine.Audio;

/// <summary>The instruments of the synthesiser.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Timbre>))]
internal enum Timbre
{
    Sine,
    Flute,
    Reed,
    Pluck,
    Bell,

    /// <summary>Noise, filtered to a band around the note.</summary>
    Noise,
}
