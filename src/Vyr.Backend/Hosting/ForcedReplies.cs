using System.Collections.Concurrent;

namespace Vyr.Backend.Hosting;

/// <summary>Replies that stand in for the real ones, for trying a client against a failing server.</summary>
public sealed class ForcedReplies
{
    private readonly ConcurrentDictionary<string, Reply> replies = new();

    /// <summary>Answers every request at or below <paramref name="path"/> this way until cleared.</summary>
    public void Set(string path, int status, string body = "") =>
        Set(path, status, System.Text.Encoding.UTF8.GetBytes(body));

    public void Set(string path, int status, byte[] body) => replies[path] = new Reply(status, body);

    public void Clear() => replies.Clear();

    internal Reply? For(PathString path) => replies.FirstOrDefault(pair => path.StartsWithSegments(pair.Key)).Value;

    internal sealed record Reply(int Status, byte[] Body);
}
