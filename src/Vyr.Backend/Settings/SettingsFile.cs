/*
 * Builds the settings from a JSON resource of the assembly, lays the folder's settings.json over
 * it if there is one, and checks the result while deserializing. Unknown, missing or wrongly null
 * members make the load fail, with the file's path in the message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vyr.Backend.Settings;

/// <summary>Reads the shipped settings; each member of a file in the backend's folder replaces its namesake.</summary>
internal static class SettingsFile
{
    private const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static BackendSettings Load(string folder)
    {
        using var shipped = typeof(SettingsFile).Assembly.GetManifestResourceStream(FileName)!;
        var settings = JsonNode.Parse(shipped)!.AsObject();
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                Overlay(settings, JsonNode.Parse(File.ReadAllText(path)));
            return settings.Deserialize<BackendSettings>(Strict)!;
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
    }

    private static void Overlay(JsonObject settings, JsonNode? edits)
    {
        // Replacement is by whole top-level member: an edit that gives only part of the ad
        // settings loses the rest and is refused as incomplete. Values are cloned because a
        // JsonNode can have just one parent, and these belong to the edits.
        foreach (var (name, value) in edits as JsonObject ?? throw new JsonException("An object was expected."))
            settings[name] = value?.DeepClone();
    }
}
