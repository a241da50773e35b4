using MessagePack;

namespace Vyr.Sdk.Requests;

/// <summary>Reads a body as a MessagePack record.</summary>
public sealed class MessagePackFormatter<T> : IResponseFormatter<T>
    where T : class
{
    public T? Deserialize(byte[] body) => MessagePackSerializer.Deserialize<T?>(body, VYRSerializer.PackOptions);
}
