using System.Collections.Concurrent;

namespace Vyr.Backend.Hosting;

/// <summary>Replies that stand in for the real ones, for trying a client against a failing server.</summary>
public sealed class ForcedReplies
{
    private readonly ConcurrentDictionary<string, Reply> replies = new();
    private readonly ConcurrentDictionary<string, TimeSpan> losses = new();

    /// <summary>Answers every request at or below <paramref name="path"/> this way until cleared.</summary>
    public void Set(string path, int status, string body = "") =>
        Set(path, status, System.Text.Encoding.UTF8.GetBytes(body));

    public void Set(string path, int status, byte[] body) => replies[path] = new Reply(status, body);

    /// <summary>
    /// Serves every request at or below <paramref name="path"/> as usual until cleared, but holds its answer for
    /// <paramref name="delay"/> and then cuts the connection, so that the client never hears what the server did.
    /// </summary>
    public void Lose(string path, TimeSpan delay = default) => losses[path] = delay;

    public void Clear()
    {
        replies.Clear();
        losses.Clear();
    }

    internal Reply? For(PathString path) => replies.FirstOrDefault(pair => path.StartsWithSegments(pair.Key)).Value;

    internal TimeSpan? LossFor(PathString path) =>
        losses.Where(pair => path.StartsWithSegments(pair.Key)).Select(pair => (TimeSpan?)pair.Value).FirstOrDefault();

    internal sealed record Reply(int Status, byte[] Body);
}
