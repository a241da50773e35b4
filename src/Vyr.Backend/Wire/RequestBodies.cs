using System.Text.Json;
using System.Text.Unicode;
using MessagePack;

namespace Vyr.Backend.Wire;

/// <summary>Reads request bodies; one that is not what its route expects is refused with status 400.</summary>
internal static class RequestBodies
{
    private static readonly MessagePackSerializerOptions Untrusted =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    extension(HttpRequest request)
    {
        public Task<T> ReadJson<T>() where T : class =>
            request.Read(body => IsSoundText(body)
                ? JsonSerializer.Deserialize<T>(body, JsonSerializerOptions.Web)
                : throw Malformed());

        public Task<T> ReadMessagePack<T>() where T : class =>
            request.Read(body => MessagePackSerializer.Deserialize<T?>(body, Untrusted));

        private async Task<T> Read<T>(Func<byte[], T?> decode) where T : class
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            try
            {
                return decode(body.ToArray()) ?? throw Malformed();
            }
            catch (Exception failure) when (failure is JsonException or MessagePackSerializationException)
            {
                throw Malformed();
            }
        }
    }

    public static void Require(bool wellFormed)
    {
        if (!wellFormed)
            throw Malformed();
    }

    private static BadHttpRequestException Malformed() => new("The request is malformed");

    /// <summary>
    /// Whether the body is UTF-8 and no escape in it stands for half of a surrogate pair. The parser checks neither
    /// until a string is read, which may be long after the request was accepted.
    /// </summary>
    private static bool IsSoundText(byte[] json)
    {
        if (!Utf8.IsValid(json))
            return false;
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.String or JsonTokenType.PropertyName, ValueIsEscaped: true })
                    reader.GetString();
            }
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
