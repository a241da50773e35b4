using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vyr.Backend.Storage;

/// <summary>
/// A report as the journal keeps it: JSON of a bounded length. A long one is shortened, not refused, since its sender
/// would put the whole batch back and post it for ever; it loses the ends of its long values, and stays JSON.
/// </summary>
internal static class JournalEntry
{
    public static string Describe(object entry, int maxLength)
    {
        var json = JsonSerializer.Serialize(entry, JsonSerializerOptions.Web);
        if (json.Length <= maxLength)
            return json;

        var whole = JsonNode.Parse(json);
        for (var limit = maxLength / 2; limit > 0; limit /= 2)
        {
            json = Shorten(whole, limit)?.ToJsonString(JsonSerializerOptions.Web) ?? "null";
            if (json.Length <= maxLength)
                return json;
        }
        return "null";
    }

    /// <summary>Cuts texts to <paramref name="limit"/> characters, and lists and records to that many items.</summary>
    private static JsonNode? Shorten(JsonNode? node, int limit) => node switch
    {
        JsonObject record => new JsonObject(record
            .Take(limit)
            .Select(member => KeyValuePair.Create(Cut(member.Key, limit), Shorten(member.Value, limit)))
            .DistinctBy(member => member.Key)),
        JsonArray list => new JsonArray([.. list.Take(limit).Select(item => Shorten(item, limit))]),
        JsonValue value when value.GetValueKind() == JsonValueKind.String =>
            JsonValue.Create(Cut(value.GetValue<string>(), limit)),
        _ => node?.DeepClone(),
    };

    private static string Cut(string text, int limit)
    {
        if (text.Length <= limit)
            return text;
        // Half of a surrogate pair would make the entry unreadable as UTF-8.
        var end = char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
        return text[..end];
    }
}
