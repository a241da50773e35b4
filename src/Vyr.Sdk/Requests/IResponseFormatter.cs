namespace Vyr.Sdk.Requests;

/// <summary>Reads a reply's body.</summary>
public interface IResponseFormatter<out T>
    where T : class
{
    T? Deserialize(byte[] body);
}
