using System.Text;

namespace Wyldhollow.Engine.Net;

/// <summary>How a request ended. The status is 0 when no reply came; the error is null when all went well.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool IsSuccess => Error is null;

    /// <summary>Refused, cut off or timed out.</summary>
    public bool IsConnectionError => Status == 0;

    public string Text => Encoding.UTF8.GetString(Body);
}
