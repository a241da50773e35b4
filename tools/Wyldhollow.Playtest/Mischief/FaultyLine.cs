/*
 * A small local web server that passes the game's requests on to the real backend and spoils the
 * traffic as State demands. Carry handles each request: it cuts it at once, or copies it, sends
 * the copy on and lets Spoil decide what comes back. The constructor returns once the server is
 * listening, so Origin can be read straight away, and State can be changed at any time between
 * requests.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Vyr.Backend.Hosting;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Stands between the game and its backend, and cuts, refuses or garbles what passes.</summary>
public sealed class FaultyLine : IDisposable
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly int[] FailingStatuses = [400, 401, 404, 429, 500, 503];

    private readonly WebApplication app;
    private readonly Uri backend;
    private readonly Random dice;

    public FaultyLine(Uri backend, int seed)
    {
        this.backend = backend;
        dice = new Random(seed);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 has the system choose a free port, which is why Origin asks the running server
        // for its address.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, port: 0));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        app = builder.Build();
        app.Run(Carry);
        // Started on a pool thread, so that blocking here cannot deadlock with a synchronization
        // context of the caller.
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    public Uri Origin => new(app.Urls.First());

    public LineState State { get; set; }

    /// <summary>Whether it has ever cut or refused a request.</summary>
    public bool HasFailed { get; private set; }

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private async Task Carry(HttpContext context)
    {
        // Once set it stays set, even when State goes back to normal. Garbling does not count.
        HasFailed |= State is LineState.Cut or LineState.Failing;
        if (State == LineState.Cut)
        {
            context.Abort();
            return;
        }

        using var request = await Copy(context.Request);
        using var reply = await Client.SendAsync(request);
        // Even a request that is to fail has reached the backend by now, so its effects there
        // stand although the game is told otherwise.
        var (status, body) = Spoil((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
        context.Response.StatusCode = status;
        context.Response.ContentType = reply.Content.Headers.ContentType?.ToString();
        if (body.Length > 0)
            await context.Response.Body.WriteAsync(body);
    }

    private async Task<HttpRequestMessage> Copy(HttpRequest original)
    {
        using var body = new MemoryStream();
        await original.Body.CopyToAsync(body);
        var address = new Uri(backend, original.Path + original.QueryString);
        var copy = new HttpRequestMessage(HttpMethod.Parse(original.Method), address)
        {
            Content = new ByteArrayContent(body.ToArray()),
        };
        foreach (var (name, values) in original.Headers)
        {
            // HttpClient keeps headers such as Content-Type with the content and refuses them on
            // the request, so those refused are offered to the content.
            if (!copy.Headers.TryAddWithoutValidation(name, values.ToArray()))
                copy.Content.Headers.TryAddWithoutValidation(name, values.ToArray());
        }

        // The body has been read whole and is sent with a known length, which a copied chunked
        // encoding would contradict.
        copy.Headers.TransferEncoding.Clear();
        return copy;
    }

    private (int Status, byte[] Body) Spoil(int status, byte[] body)
    {
        // Requests can arrive side by side, and Random is not made for use by several threads at
        // once.
        lock (dice)
        {
            return State switch
            {
                LineState.Failing => (dice.Pick(FailingStatuses), []),

                // Some replies pass whole, or the game would never get beyond its login.
                LineState.Garbling when dice.OneIn(2) => (status, new Vandal(dice).Damage(body)),
                _ => (status, body),
            };
        }
    }
}
