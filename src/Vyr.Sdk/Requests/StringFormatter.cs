using System.Text;

namespace Vyr.Sdk.Requests;

/// <summary>Reads a body as text.</summary>
public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[] body) => Encoding.UTF8.GetString(body);
}
