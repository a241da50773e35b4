/*
 * Maps each random token to its player, with a queue that remembers the order of issue. Both
 * collections hold the same tokens, so each change is made to both under the one lock. A player
 * may hold several tokens at once, since Open does not look for an earlier one.
 */
using System.Security.Cryptography;

namespace Vyr.Backend.Hosting;

/// <summary>The tokens that have been handed out. They live in memory only, and the oldest make room.</summary>
internal sealed class Sessions
{
    private const int TokenLength = 64;
    private const int MaxTokens = 10_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Caller> callers = [];
    private readonly Queue<string> oldestFirst = [];

    public string Open(string userId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        lock (gate)
        {
            // At 10,000 tokens the one issued first stops working, however recently it was used.
            if (oldestFirst.Count == MaxTokens)
                callers.Remove(oldestFirst.Dequeue());
            oldestFirst.Enqueue(token);
            callers[token] = new Caller(userId);
        }
        return token;
    }

    public Caller? Find(string token)
    {
        lock (gate)
            return callers.GetValueOrDefault(token);
    }

    public void RevokeAll()
    {
        lock (gate)
        {
            callers.Clear();
            oldestFirst.Clear();
        }
    }
}
