using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Remote values from one JSON object in a file. A value that is not a string stands for its JSON.</summary>
public sealed class LocalRemoteValues(string path) : IRemoteValues
{
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public Outage FetchOutage { get; } = new();

    // The file is the only source here, so there are never defaults to clear.
    public Task ClearDefaultsAsync() => Task.CompletedTask;

    public Task FetchAsync() => FetchOutage.Attempt(() => { fetched = ReadFile(); });

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetText(string key) => active.GetValueOrDefault(key, "");

    private Dictionary<string, string> ReadFile()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            return values.ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Ignoring {path}: {failure.Message}");
            return [];
        }
    }

    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Null => "",
        _ => value.GetRawText(),
    };
}
