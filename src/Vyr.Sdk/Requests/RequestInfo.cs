/*
 * Gathers the address, method, body, content type and timeout of one backend call, then turns them
 * into an HTTP message. A request starts from Get, PostJson or the constructor, and the setters
 * may replace its body, type and timeout. ToWebRequest reads that state when called, so a setter
 * used afterwards does not reach the call already built.
 */
using System.Globalization;
using System.Text;

namespace Vyr.Sdk.Requests;

/// <summary>One request to the backend, before the pipeline adds its headers.</summary>
public sealed class RequestInfo(string apiUrl, string method, Action<string>? callback = null)
{
    public const string GetMethod = "GET";
    public const string PostMethod = "POST";

    private const string JsonType = "application/json";
    private const string MessagePackType = "application/x-msgpack";

    public Uri uri { get; } = new(apiUrl);

    public string method { get; } = method;

    /// <summary>Given the reply's text, by the background sender only.</summary>
    public Action<string>? callback { get; } = callback;

    public byte[] bodyRaw { get; private set; } = [];

    public string contentType { get; private set; } = JsonType;

    /// <summary>In seconds; 0 or less waits for ever.</summary>
    public int timeout { get; private set; } = 5;

    /// <summary>A GET request whose values are percent-encoded into the address's {0}, {1} and so on.</summary>
    public static RequestInfo Get(string address, params object[] values)
    {
        // Values become culture-independent text and are then escaped, so that "x&y" arrives as
        // "x%26y" and cannot start another query parameter. A null value becomes empty text.
        var encoded = values.Select(object (value) =>
            Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        return new(string.Format(CultureInfo.InvariantCulture, address, [.. encoded]), GetMethod);
    }

    public static RequestInfo PostJson(string address, string json) =>
        new(address, PostMethod) { bodyRaw = Encoding.UTF8.GetBytes(json) };

    public void SetBodyRaw(byte[] bytes) => bodyRaw = bytes;

    public void SetContentType(string text) => contentType = text;

    public void SetMessagePackContentType() => contentType = MessagePackType;

    public void SetTimeout(int seconds) => timeout = seconds;

    public string GetApiUrl() => uri.AbsoluteUri;

    /// <summary>
    /// Only a body typed exactly as JSON is given as text; a MessagePack body is binary and yields
    /// "".
    /// </summary>
    public string GetDataString() => contentType == JsonType ? Encoding.UTF8.GetString(bodyRaw) : "";

    public void AddHeaderDefault(HttpRequestMessage request) => request.Headers.Add("PackageName", Product.Id);

    public HttpCall ToWebRequest(string token) => new(ToHttpRequestMessage(token))
    {
        ContentType = contentType,
        Timeout = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Builds a new message on each call, because HttpClient refuses to send the same one twice.
    /// </summary>
    public HttpRequestMessage ToHttpRequestMessage(string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(method), uri);
        // An empty body leaves Content unset, so such a request has no Content-Type header.
        if (bodyRaw.Length > 0)
            request.Content = new ByteArrayContent(bodyRaw) { Headers = { ContentType = new(contentType) } };
        if (token.Length > 0)
            request.Headers.Authorization = new("Bearer", token);
        AddHeaderDefault(request);
        return request;
    }
}
