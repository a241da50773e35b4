namespace Wyldhollow.Engine.Net;

/// <summary>One HTTP request that a routine waits for. It never throws, and it ends at time scale 0 too.</summary>
public sealed class HttpCall(HttpRequestMessage request)
{
    private const int FirstFailingStatus = 400;

    private static readonly HttpClient Client = HttpClients.Create(System.Threading.Timeout.InfiniteTimeSpan);

    public HttpCall(string method, Uri address)
        : this(new HttpRequestMessage(HttpMethod.Parse(method), address))
    {
    }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public HttpReply Reply { get; private set; } = NoReply("The request has not ended");

    /// <summary>Sets the "Content-Type" header, which goes out even without a body.</summary>
    public string ContentType
    {
        init => (request.Content ??= new ByteArrayContent([])).Headers.ContentType = new(value);
    }

    /// <summary>Sends at once, so a request made at quit still leaves. Yield the result, then read the reply.</summary>
    public Wait Send()
    {
        if (!Network.IsReachable)
        {
            Reply = NoReply("The network is not reachable");
            return Wait.Frame;
        }

        var exchange = Task.Run(async () => Reply = await Exchange());
        Run.Current.Background.Track(exchange);
        var sentInFrame = Clock.Frame;
        return Wait.Until(() => exchange.IsCompleted && Clock.Frame > sentInFrame);
    }

    private static HttpReply NoReply(string error) => new(0, [], error);

    private async Task<HttpReply> Exchange()
    {
        using var sent = request;
        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await Client.SendAsync(sent, patience.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            return new(status, body, status < FirstFailingStatus ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return NoReply("The request timed out");
        }
        catch (Exception failure)
        {
            return NoReply(failure.Message);
        }
    }
}
