/*
 * Asks the server for its clock and hands the result to a callback. GetServerTime starts the
 * FetchServerTime routine, which waits for the HTTP reply and passes a successful body to
 * ReadServerTime. Failures travel as text beside the seconds, and a null text means success.
 */
using System.Globalization;
using System.Text.Json;
using Vyr.Sdk;
using Wyldhollow.Engine.Net;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Sdk;

// The server's clock.
public sealed partial class VYRController
{
    private const string UnusableReply = "Server error!";

    private static string SERVER_TIME_URL => DomainHelper.FormatUrl(DomainHelper.domainVYRConfig, "/getUTCTime");

    /// <summary>Fetches the server's time as whole seconds since 1970 UTC.</summary>
    public void GetServerTime(Action<long>? successCallback, Action<string>? errorCallback) =>
        StartRoutine(FetchServerTime(successCallback, errorCallback));

    private static IEnumerable<Wait> FetchServerTime(Action<long>? successCallback, Action<string>? errorCallback)
    {
        var call = new HttpCall("GET", new Uri(SERVER_TIME_URL)) { ContentType = "application/json" };
        yield return call.Send();

        // Only logs. The same error reaches the caller through errorCallback further down.
        if (call.Reply.Error is { } error)
            Log.Info($"Error : {error}");
        var (seconds, failure) = call.Reply.IsSuccess ? ReadServerTime(call.Reply.Text) : (0, call.Reply.Error);
        if (failure is null)
            successCallback?.Invoke(seconds);
        else
            errorCallback?.Invoke(failure);
    }

    private static (long Seconds, string? Failure) ReadServerTime(string body)
    {
        // Declared outside the try so that the FormatException handler can still prefer the
        // server's own msg over the parser's message.
        var reply = new TimeData();
        try
        {
            reply = RecordJson.Read<TimeData>(body);
            if (!reply.success || reply.data.Length == 0)
                return (0, "No data from server");
            // A time without an offset is read as UTC, so "1970-01-02T00:00:00" gives 86400. One
            // with its own offset keeps it. The invariant culture keeps the device's language out
            // of the parsing.
            var time = DateTimeOffset.Parse(reply.data, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
            return (time.ToUnixTimeSeconds(), null);
        }
        catch (JsonException)
        {
            return (0, UnusableReply);
        }
        catch (FormatException failure)
        {
            return (0, reply.msg.Length > 0 ? reply.msg : failure.Message);
        }
    }
}
