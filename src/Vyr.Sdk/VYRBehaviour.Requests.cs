using System.Net;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk;

// The pipeline that every request goes through: one sender for the main thread, and one for any other.
public abstract partial class VYRBehaviour
{
    private static readonly TimeSpan BackgroundTimeout = TimeSpan.FromSeconds(100);

    private ResponseResolver? responseResolver;

    public abstract IVYRRequestResolver GetRequestResolver();

    public abstract IVYRResponseResolver GetResponseResolver();

    public ResponseResolver GetResolver() => responseResolver ??= new(GetResponseResolver());

    /// <remarks>Without the query, which may carry the device id, and that alone signs its player in.</remarks>
    public virtual void LogRequestInfo(RequestInfo requestInfo, long responseCode) => Log(
        $"{requestInfo.uri.GetLeftPart(UriPartial.Path)}: {responseCode} send {requestInfo.bodyRaw.Length} bytes");

    /// <summary>The steps of one request. A reply that cannot be decoded reaches the callback as null.</summary>
    public IEnumerable<Wait> SendRequest<T>(
        RequestInfo requestInfo, Action<T?>? successCallback, ErrorCallback? errorCallback, bool forceAuthen)
        where T : class
    {
        if (!Network.IsReachable)
        {
            InvokeErrorCallback(requestInfo, ErrorCodes.NoNetwork, "Network is not available", errorCallback);
            yield break;
        }
        if (forceAuthen && !IsLoggedIn)
        {
            InvokeErrorCallback(requestInfo, ErrorCodes.NotLoggedIn, "VYR is not Init", errorCallback);
            yield break;
        }

        requestInfo.SetTimeout(requestTimeOut);
        var call = requestInfo.ToWebRequest(vyrToken);
        yield return call.Send();

        LogRequestInfo(requestInfo, call.Reply.Status);
        if (call.Reply.IsSuccess)
            Deliver(requestInfo, call.Reply, successCallback, errorCallback);
        else if (call.Reply.IsConnectionError)
            InvokeErrorCallback(requestInfo, ErrorCodes.NoConnection, "Connection Error", errorCallback);
        else
            ReportRefusal(requestInfo, call.Reply, errorCallback);
    }

    /// <summary>Sends from any thread. The callback runs on that thread, for every failure.</summary>
    public async Task SendRequestAsync(RequestInfo requestInfo, Action? errorCallback)
    {
        var token = vyrToken;
        if (token.Length == 0)
        {
            run.MainThread.Post(() => InvokeErrorCallback(requestInfo, ErrorCodes.Unauthorized, "Not Logged", null));
            errorCallback?.Invoke();
            return;
        }

        try
        {
            await Exchange(requestInfo, token, errorCallback).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            errorCallback?.Invoke();
            LogException(failure);
        }
    }

    public void InvokeErrorCallback(
        RequestInfo requestInfo, long statusCode, string? error, ErrorCallback? errorCallback)
    {
        Listeners.RaiseApiError(requestInfo.GetApiUrl(), statusCode, error);
        errorCallback?.Invoke(statusCode, error);
    }

    /// <summary>Runs a request as a routine of the SDK object.</summary>
    internal void Send<T>(RequestInfo request, Action<T?>? onReply, ErrorCallback? onError, bool forceAuthen = true)
        where T : class => StartRoutine(SendRequest(request, onReply, onError, forceAuthen));

    /// <summary>Runs a request whose outcome only the API-error event tells.</summary>
    internal void Send(RequestInfo request) => Send<string>(request, null, null);

    private void Deliver<T>(RequestInfo request, HttpReply reply, Action<T?>? onReply, ErrorCallback? onError)
        where T : class
    {
        if (Attempt.Failure(() => onReply?.Invoke(Decode<T>(reply))) is not { } failure)
            return;
        InvokeErrorCallback(request, ErrorCodes.HandlerFailed, failure.Message, onError);
        LogException(failure);
    }

    private void ReportRefusal(RequestInfo request, HttpReply reply, ErrorCallback? onError)
    {
        var record = Decode<ErrorMessage>(reply);
        switch (reply.Status)
        {
            case ErrorCodes.Unauthorized:
                InvokeErrorCallback(request, reply.Status, "Unauthorized", onError);
                vyrToken = "";
                // A refused login is tried again by the login itself, after a pause: at once, it would spend
                // the whole budget within a second on a server that is down for a moment.
                if (!IsLoginRequest(request))
                    Login();
                break;
            case ErrorCodes.Maintenance:
                var notice = record is null ? "" : record.Message;
                vyrToken = "";
                Listeners.RaiseMaintain(notice);
                InvokeErrorCallback(request, reply.Status, notice, onError);
                break;
            default:
                var message = record is null ? reply.Error : record.Message;
                var failure = Attempt.Failure(() => InvokeErrorCallback(request, reply.Status, message, onError));
                if (failure is not null)
                    InvokeErrorCallback(request, reply.Status, failure.Message, onError);
                LogError(failure is null ? message : reply.Error);
                break;
        }
    }

    private T? Decode<T>(HttpReply reply)
        where T : class => VYRSerializer.Deserialize<T>(reply.Body, GetResolver());

    private async Task Exchange(RequestInfo request, string token, Action? onError)
    {
        using var client = HttpClients.Create(BackgroundTimeout);
        request.SetTimeout(requestTimeOut);
        using var message = request.ToHttpRequestMessage(token);
        using var response = await client.SendAsync(message).ConfigureAwait(false);
        LogRequestInfo(request, (int)response.StatusCode);
        if (response.IsSuccessStatusCode)
        {
            request.callback?.Invoke(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
            return;
        }

        // The callback comes first, so that what it puts back is there for the login that follows.
        onError?.Invoke();
        if (response.StatusCode == HttpStatusCode.Unauthorized)
            RequestRelogin();
        else
            LogError(response.ReasonPhrase);
    }
}
