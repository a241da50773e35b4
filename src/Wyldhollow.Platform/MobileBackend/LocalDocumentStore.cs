using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.MobileBackend;

/// <summary>A document store that keeps one file for each user.</summary>
public sealed class LocalDocumentStore(string folder, LocalAuthentication authentication) : IDocumentStore
{
    public Outage ReadOutage { get; } = new();
    public Outage WriteOutage { get; } = new();

    public Task<IReadOnlyDictionary<string, string>?> ReadAsync(string collection, string id) =>
        ReadOutage.Attempt(() => Read(OwnPath(collection, id)));

    public Task WriteAsync(string collection, string id, IReadOnlyDictionary<string, string> fields) =>
        WriteOutage.Attempt(() => SafeFile.WriteText(OwnPath(collection, id), JsonSerializer.Serialize(fields)));

    public Task DeleteAsync(string collection, string id) => WriteOutage.Attempt(() =>
    {
        var path = OwnPath(collection, id);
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

    private static IReadOnlyDictionary<string, string>? Read(string path) => File.Exists(path)
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
        : null;
}
