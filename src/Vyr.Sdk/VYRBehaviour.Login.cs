using Vyr.Sdk.Login;
using Vyr.Sdk.Requests;
using Vyr.Sdk.Utilities;
using EngineLog = Wyldhollow.Engine.Logging.Log;

namespace Vyr.Sdk;

// Logging the device in, and in again. The token is kept in memory only and never written anywhere.
// One login at a time, and after each failed one a pause that doubles with every failure in a row, so that a
// server whose login fails is not stormed by every request that it refuses meanwhile.
public abstract partial class VYRBehaviour
{
    private const float LoginRetrySeconds = 10;
    private const float LongestLoginPauseSeconds = 60;
    private const float ReloginPollSeconds = 0.1f;
    private static readonly TimeSpan ReloginGap = TimeSpan.FromSeconds(5);

    private readonly Lock reloginGate = new();
    private LoginInfo? loginInfo;
    private volatile string vyrToken = "";
    private volatile bool shouldRelogin;
    private DateTime loginTimestamp = Clock.LocalNow.AddDays(-1);
    private int retryCount;
    private bool isTest;
    private bool loginInFlight;
    private bool loginDeferred;
    private int failedLogins;
    private float loginPauseEnd;

    public bool IsLoggedIn => vyrToken.Length > 0;

    public bool IsAllowTracking { get; set; }

    public bool IsNewUser { get; set; }

    public string UserId { get; set; } = "";

    /// <summary>The server's clock minus the device's.</summary>
    public double DiffSecondWithServer { get; private set; }

    public abstract LoginInfo GetLoginInfo(string appId);

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(appId);

    public string GetAccessToken() => vyrToken;

    public DateTime GetServerUtcTime()
    {
        var ticks = Clock.UtcNow.Ticks + (long)(DiffSecondWithServer * TimeSpan.TicksPerSecond);
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public virtual void Init() => Init(GetLoginInfo());

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    public void Init(LoginInfo loginInfo)
    {
        EngineLog.Info($"VYR Environment: {environment}");
        this.loginInfo = loginInfo;
        DomainHelper.SetDomain(environment);
        vyrToken = "";
        retryCount = loginRetry > 0 ? loginRetry : int.MaxValue;
        Login();
        StartRoutine(ServeReloginRequests());
    }

    /// <summary>
    /// One attempt, out of the budget that <see cref="Init()"/> gave. While a login is under way it answers this call
    /// too; during the pause after a failed one, the attempt waits for the pause to end.
    /// </summary>
    public void Login()
    {
        if (loginInfo is null)
            return;
        loginInfo.appId = loginInfo.appId.Trim();
        if (!loginInfo.IsValid() || retryCount <= 0 || loginInFlight)
            return;
        if (IsLoginPaused)
        {
            LoginAfterPause();
            return;
        }
        retryCount--;
        StartRoutine(SendLogin(loginInfo, OnLoginFailed));
    }

    public void ProcessLoginInfo(LoginResponse? loginResponse)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(loginResponse);
            if (TryAdopt(loginResponse))
                AnnounceLogin();
            else
                LoginLater();
        }
        catch (Exception failure)
        {
            LoginLater();
            LogException(failure);
        }
    }

    private bool IsLoginPaused => Clock.Time < loginPauseEnd;

    private static bool IsLoginRequest(RequestInfo request) =>
        Uri.TryCreate(DomainHelper.GetLoginUrl(), UriKind.Absolute, out var login) && request.uri == login;

    /// <summary>Marks the login as under way at once, so that a second call in the same frame sees it.</summary>
    private IEnumerable<Wait> SendLogin(LoginInfo record, ErrorCallback onError)
    {
        loginInFlight = true;
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), RequestInfo.PostMethod);
        GetRequestResolver().Resolve(request, record);
        return Steps();

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.For(SendRequest<LoginResponse>(
                    request, ProcessLoginInfo, (code, message) => { PauseLogins(); onError(code, message); },
                    forceAuthen: false));
            }
            finally
            {
                loginInFlight = false;
            }
        }
    }

    private void OnLoginFailed(long code, string? message)
    {
        LogError($"Fail to login: {code} {message}");
        if (WaitsBeforeRetry(code))
            LoginAfterPause();
    }

    /// <summary>A server that cannot be reached, or that refuses the login itself, is given time to mend.</summary>
    private static bool WaitsBeforeRetry(long code) =>
        code is ErrorCodes.NoConnection or ErrorCodes.NoNetwork or ErrorCodes.Unauthorized;

    private void LoginLater()
    {
        PauseLogins();
        LoginAfterPause();
    }

    /// <summary>10 s after the first failure in a row, then twice as long after each further one, up to a minute.</summary>
    private void PauseLogins()
    {
        failedLogins++;
        var pause = LoginRetrySeconds * MathF.Pow(2, failedLogins - 1);
        loginPauseEnd = Clock.Time + Math.Min(pause, LongestLoginPauseSeconds);
    }

    private void LoginAfterPause()
    {
        if (loginDeferred)
            return;
        loginDeferred = true;
        After(Math.Max(loginPauseEnd - Clock.Time, 0), () =>
        {
            loginDeferred = false;
            Login();
        });
    }

    private bool TryAdopt(LoginResponse reply)
    {
        // A token that no header can carry is as good as none, and the complaint about it would quote it.
        var token = reply.accessToken?.Replace(" ", "");
        if (string.IsNullOrEmpty(token) || token.AsSpan().ContainsAnyExceptInRange('!', '~'))
            return false;

        vyrToken = token;
        DiffSecondWithServer = reply.utcTime == 0 ? 0 : (new DateTime(reply.utcTime) - Clock.UtcNow).TotalSeconds;
        UserId = reply.userId ?? "";
        shouldRelogin = lastPostFailed = false;
        (failedLogins, loginPauseEnd) = (0, 0);
        (isTest, IsAllowTracking, IsNewUser) = (reply.isTest, reply.allowTracking, reply.isNew);
        Tune(ref Constants.LogBatchSize, reply.logBatchSize);
        Tune(ref Constants.DelayTimeSendScore, reply.delayTimeSendScore);
        Tune(ref Constants.DelaySendTimePlay, reply.delaySendTimePlay);
        return true;

        static void Tune(ref int tunable, int value) => tunable = value > 0 ? value : tunable;
    }

    private void AnnounceLogin()
    {
        Attempt.Quietly(Listeners.RaiseLoginSuccess);
        SendAppInfo();
        SendEventQueueNow();
        SendEventQueue();
        Log("The device has logged in");
    }

    /// <summary>Called on a background thread whose request was answered 401.</summary>
    private void RequestRelogin()
    {
        var now = run.Settings.Time.GetLocalNow().DateTime;
        lock (reloginGate)
        {
            if (now - loginTimestamp <= ReloginGap)
                return;
            loginTimestamp = now;
            shouldRelogin = true;
        }
    }

    private IEnumerable<Wait> ServeReloginRequests()
    {
        while (loginInfo is { } record && record.IsValid())
        {
            if (shouldRelogin && !loginInFlight && !IsLoginPaused)
            {
                // A later refusal asks again; so does a failure that is worth another try, once its pause is over.
                shouldRelogin = false;
                yield return Wait.For(SendLogin(record, (code, _) => shouldRelogin |= WaitsBeforeRetry(code)));
            }
            yield return Wait.RealSeconds(ReloginPollSeconds);
        }
    }
}
