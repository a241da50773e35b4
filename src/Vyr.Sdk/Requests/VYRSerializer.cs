using MessagePack;

namespace Vyr.Sdk.Requests;

/// <summary>Decodes replies without ever throwing.</summary>
public static class VYRSerializer
{
    internal static readonly MessagePackSerializerOptions PackOptions =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>Null, with an error in the log, for a body that cannot be read.</summary>
    public static T? Deserialize<T>(byte[] bytes, ResponseResolver resolver)
        where T : class
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception failure)
        {
            Log.Error("Failed to VYRSerializer Deserialize " + typeof(T).FullName + " error: $" + failure.Message);
            return null;
        }
    }
}
