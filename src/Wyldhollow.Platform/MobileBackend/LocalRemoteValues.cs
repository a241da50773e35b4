using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Remote values from one JSON object in a file. A value that is not a string stands for its JSON.</summary>
public sealed class LocalRemoteValues(string path) : IRemoteValues
{
    private readonly FolderGate folderGate = DataFolder.Gate;
    private Dictionary<string, string> fetched = [];

    // Until this run's fetch is activated, the values are those that an earlier run put into force.
    private Dictionary<string, string>? active;

    public Outage FetchOutage { get; } = new();

    private string KeptPath => Path.ChangeExtension(path, "active.json");

    // The file is the only source here, so there are never defaults to clear.
    public Task ClearDefaultsAsync() => Task.CompletedTask;

    public Task FetchAsync() => FetchOutage.Attempt(() => { fetched = ReadFile(path); });

    public Task ActivateAsync()
    {
        active = fetched;
        Remember();
        return Task.CompletedTask;
    }

    public string GetText(string key) => (active ??= ReadFile(KeptPath)).GetValueOrDefault(key, "");

    private void Remember()
    {
        if (!folderGate.IsHeld)
            return;

        try
        {
            if (fetched.Count > 0 || File.Exists(KeptPath))
                SafeFile.WriteText(KeptPath, JsonSerializer.Serialize(fetched));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not keep {KeptPath}: {failure.Message}");
        }
    }

    private static Dictionary<string, string> ReadFile(string file)
    {
        if (!File.Exists(file))
            return [];
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? [];
            return values.ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Ignoring {file}: {failure.Message}");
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
