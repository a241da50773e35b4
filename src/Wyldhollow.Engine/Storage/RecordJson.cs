using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wyldhollow.Engine.Storage;

/// <summary>JSON for plain records: saves and design tables.</summary>
/// <remarks>
/// Public fields are stored, and members marked <see cref="JsonIncludeAttribute"/>; a base's come first. Nothing is
/// ever null: an unset text, list or record is written empty, and a null or missing key leaves the field as it was
/// made. A list loses its null entries; in an array, whose places may have a meaning, a null is an error.
/// </remarks>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, IndentSize = 4 };

    private static readonly JsonSerializerOptions Strict = new(Compact)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>Reads a record, ignoring the keys that it does not know.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T Read<T>(string json) => Read<T>(json, Compact);

    /// <summary>Reads a record, for checking content: an unknown key is an error.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T ReadStrictly<T>(string json) => Read<T>(json, Strict);

    private static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options)
        ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var stored = type.Properties.Where(IsStored).OrderBy(member => Depth(member.DeclaringType)).ToList();
        type.Properties.Clear();
        foreach (var member in stored)
        {
            BanishNull(member);
            type.Properties.Add(member);
        }
    }

    private static bool IsStored(JsonPropertyInfo member) =>
        member.AttributeProvider is FieldInfo
        || member.AttributeProvider!.IsDefined(typeof(JsonIncludeAttribute), inherit: true);

    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;

    private static void BanishNull(JsonPropertyInfo member)
    {
        if (member.PropertyType.IsValueType)
            return;

        if (member.Get is { } get)
            member.Get = record => get(record) ?? Empty(member.PropertyType);

        if (member.Set is { } set)
        {
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, WithoutNullEntries(value));
            };
        }
    }

    private static object WithoutNullEntries(object value)
    {
        while (value is IList entries && entries.Contains(null))
        {
            if (entries.IsFixedSize)
                throw new JsonException("An array holds a null.");
            entries.Remove(null);
        }

        return value;
    }

    private static object Empty(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        _ => type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type),
    };
}
