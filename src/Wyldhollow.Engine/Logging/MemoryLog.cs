using System.Collections.Concurrent;

namespace Wyldhollow.Engine.Logging;

/// <summary>A log that tests and tools can read back.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<string> messages = new();
    private readonly ConcurrentQueue<string> errors = new();

    public IReadOnlyCollection<string> Messages => messages;

    /// <summary>The errors and exceptions that nobody has taken yet.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public void Write(LogLevel level, string message)
    {
        messages.Enqueue(message);
        if (level >= LogLevel.Error)
            errors.Enqueue(message);
    }

    /// <summary>Hands over the errors so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);

        return taken;
    }
}
