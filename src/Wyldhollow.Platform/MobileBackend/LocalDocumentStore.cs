using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>A document store that keeps one file for each user.</summary>
public sealed class LocalDocumentStore(string folder, LocalAuthentication authentication) : IDocumentStore
{
    private readonly FolderGate folderGate = DataFolder.Gate;

    public Outage ReadOutage { get; } = new();
    public Outage WriteOutage { get; } = new();

    public Task<IReadOnlyDictionary<string, string>?> ReadAsync(string collection, string id) =>
        ReadOutage.Attempt(() => Read(OwnPath(collection, id)));

    public Task WriteAsync(string collection, string id, IReadOnlyDictionary<string, string> fields) =>
        WriteOutage.Attempt(() => SafeFile.WriteText(WritablePath(collection, id), JsonSerializer.Serialize(fields)));

    public Task DeleteAsync(string collection, string id) => WriteOutage.Attempt(() =>
    {
        var path = WritablePath(collection, id);
        if (File.Exists(path))
            File.Delete(path);
    });

    /// <summary>Where a document is kept. The name is a digest, so that no id can steer the path.</summary>
    public string PathOf(string collection, string id)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{collection}/{id}"));
        return Path.Combine(folder, Convert.ToHexStringLower(digest) + ".json");
    }

    private string OwnPath(string collection, string id) => authentication.User?.UserId == id
        ? PathOf(collection, id)
        : throw new UnauthorizedAccessException("The document does not belong to the signed-in user.");

    /// <summary>The document's path while the folder is still the game's; a failure after that.</summary>
    private string WritablePath(string collection, string id) => folderGate.IsHeld
        ? OwnPath(collection, id)
        : throw new IOException("The data folder was moved or replaced, so the cloud copy cannot be written.");

    // A file that is no longer a document holds no fields, as a blank one does: the record in it is lost either way,
    // and failing the read instead would keep the game from ever writing a sound copy over it.
    private static IReadOnlyDictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            return new Dictionary<string, string>();
        }
    }
}
