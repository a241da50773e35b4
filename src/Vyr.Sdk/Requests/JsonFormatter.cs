using System.Text;

namespace Vyr.Sdk.Requests;

/// <summary>Reads a body as a plain JSON record; an empty one is no record.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T>
    where T : class
{
    public T? Deserialize(byte[] body) => body.Length == 0 ? null : RecordJson.Read<T>(Encoding.UTF8.GetString(body));
}
