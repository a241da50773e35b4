using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Vyr.Backend;
using Vyr.Sdk;
using Wyldhollow.Engine.Hosting;

namespace Vyr.Tests.Support;

/// <summary>A run with an SDK object in it, and a real backend at the other end of a socket.</summary>
public sealed class SdkRun : ManualRun
{
    public const string LoginPath = "/api/auth/sdk/login";
    public const string BatchPath = "/api/analytic/log/event/batch";

    private readonly ConcurrentQueue<SeenRequest> seen = new();
    private int loginsInFlight;
    private int mostLoginsAtOnce;

    /// <param name="settings">Members that replace those of the backend's shipped settings.</param>
    public SdkRun(string settings = "{}", bool tester = false)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "backend")).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        Backend = BackendHost.Start(new BackendOptions(folder)
        {
            Tester = tester,
            Time = WallClock,
            OnRequest = Record,
            OnFailure = failure => Log.Write(LogLevel.Exception, failure.ToString()),
        });
        StartSdk();
    }

    public BackendHost Backend { get; }

    public VYRCore Sdk => VYRCore.Instance;

    /// <summary>The API-error events so far, as "code message".</summary>
    public List<string> ApiErrors { get; } = [];

    /// <summary>The backend answers nothing until this has completed.</summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    /// <summary>How long the backend takes over each login, so that logins sent together overlap there.</summary>
    public TimeSpan LoginLatency { get; set; }

    /// <summary>The most logins that the backend was ever answering at the same time.</summary>
    public int MostLoginsAtOnce => Volatile.Read(ref mostLoginsAtOnce);

    public SdkRun LoggedIn()
    {
        Sdk.Init();
        WaitUntil(() => Sdk.IsLoggedIn);
        return this;
    }

    public void Restart()
    {
        BeginNewRun();
        StartSdk();
    }

    /// <summary>Long enough for a short chain of requests and their callbacks.</summary>
    public void Settle() => Step(12);

    public List<SeenRequest> Requests(string targetStart = "/") =>
        [.. seen.Where(request => request.Target.StartsWith(targetStart, StringComparison.Ordinal))];

    public override void Dispose()
    {
        Run.Background.WaitForAll(Run.Settings.QuitGrace);
        Backend.Dispose();
        base.Dispose();
    }

    private void StartSdk()
    {
        DomainHelper.UseOrigin(new Uri(Backend.Origin));
        VYRBehaviour.OnApiError += (_, code, message) => ApiErrors.Add($"{code} {message}");
        Spawn(new VYRCore { appId = " test-app " });
        Step();
    }

    private async Task Record(HttpRequest request)
    {
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        body.Position = 0;
        request.Body = body;
        var target = request.HttpContext.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        seen.Enqueue(new SeenRequest(request.Method, target, headers, body.ToArray(), WallClock.GetUtcNow()));
        if (target == LoginPath)
            await Linger();
        await Hold;
    }

    private async Task Linger()
    {
        var atOnce = Interlocked.Increment(ref loginsInFlight);
        for (var most = MostLoginsAtOnce; atOnce > most; most = MostLoginsAtOnce)
            Interlocked.CompareExchange(ref mostLoginsAtOnce, atOnce, most);
        await Task.Delay(LoginLatency);
        Interlocked.Decrement(ref loginsInFlight);
    }
}
