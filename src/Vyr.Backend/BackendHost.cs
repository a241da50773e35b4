/*
 * Builds, starts and stops a Kestrel web application, and gives the hosting program direct access
 * to its stored data and forced replies. Start calls Build, opens the database and listens before
 * it returns; Dispose stops the server and then releases its services. Within the application,
 * Gate runs ahead of the endpoints, which take their stores and settings from the service
 * container as shared singletons.
 */
using System.Net;
using Vyr.Backend.Endpoints;
using Vyr.Backend.Hosting;
using Vyr.Backend.Settings;
using Vyr.Backend.Storage;

namespace Vyr.Backend;

/// <summary>A backend that runs inside this process, on loopback, until it is disposed.</summary>
public sealed class BackendHost : IDisposable
{
    private const int MaxBodyBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;

    private BackendHost(WebApplication app) => this.app = app;

    /// <summary>Scheme, host and port, with no trailing slash.</summary>
    public string Origin => app.Urls.First();

    public Journal Journal => app.Services.GetRequiredService<Journal>();

    public PlayerStore Players => app.Services.GetRequiredService<PlayerStore>();

    public ForcedReplies ForcedReplies => app.Services.GetRequiredService<ForcedReplies>();

    /// <summary>Returns once the server is listening.</summary>
    public static BackendHost Start(BackendOptions options)
    {
        var host = new BackendHost(Build(options));
        // Bad settings already throw from Build, which loads them eagerly. A database or port that
        // cannot be used fails in here, when there is an application to release.
        try
        {
            // Opened now so that an unusable folder fails the start, not the first request.
            host.app.Services.GetRequiredService<Database>();
            // Runs on a pool thread, because the caller blocks: continuations queued to a
            // synchronization context of its own would never run.
            Task.Run(() => host.app.StartAsync()).GetAwaiter().GetResult();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public void RevokeTokens() => app.Services.GetRequiredService<Sessions>().RevokeAll();

    public void Dispose() => Task.Run(async () =>
    {
        // Requests still running after this second are cut off, so one slow handler cannot hold up
        // Dispose.
        using var patience = new CancellationTokenSource(StopWait);
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }).GetAwaiter().GetResult();

    private static WebApplication Build(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, options.Port);
            server.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        AddServices(builder.Services, options);

        var app = builder.Build();
        app.UseMiddleware<Gate>();
        // The empty prefix leaves paths as they are. The group exists to stamp NeedsToken on its
        // routes, which Gate looks for, so a route mapped on app instead is open to callers
        // without a token.
        var signedIn = app.MapGroup("").WithMetadata(new NeedsToken());
        AppEndpoints.Map(app);
        AccountEndpoints.Map(app, signedIn);
        AnalyticsEndpoints.Map(signedIn);
        MailEndpoints.Map(signedIn);
        AdEndpoints.Map(app, signedIn);
        return app;
    }

    private static void AddServices(IServiceCollection services, BackendOptions options) => services
        .AddRoutingCore()
        .Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true)
        .AddSingleton<IHostLifetime, GuestLifetime>()
        .AddSingleton(options)
        .AddSingleton(options.Time)
        .AddSingleton(SettingsFile.Load(options.Folder))
        .AddSingleton(_ => new Database(options.Folder, options.HoldsFolder))
        .AddSingleton<ForcedReplies>()
        .AddSingleton<Sessions>()
        .AddSingleton(provider => new PlayerStore(provider.GetRequiredService<Database>()))
        .AddSingleton<MailStore>()
        .AddSingleton<GiftStore>()
        .AddSingleton(provider => new Journal(provider.GetRequiredService<Database>(), options.Time));
}
