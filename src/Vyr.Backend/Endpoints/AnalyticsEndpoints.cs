/*
 * Checks what signed-in devices send and appends it to the journal with the caller's user id,
 * under a separate kind for each route. The replies carry no data, and nothing here reads the
 * entries back.
 */
using System.Text.Json;
using Vyr.Backend.Hosting;
using Vyr.Backend.Storage;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Endpoints;

/// <summary>What devices report: events, session times and a tester's integration record.</summary>
internal static class AnalyticsEndpoints
{
    public static void Map(IEndpointRouteBuilder signedIn)
    {
        signedIn.MapPost("/api/analytic/log/event/batch", LogEvents);
        signedIn.MapGet("/api/analytic/log/sessiontime", LogSessionTime);
        signedIn.MapPost("/api/tester/check/appinfo", LogTesterReport);
    }

    private static async Task LogEvents(HttpRequest request, Caller caller, Journal journal)
    {
        var events = await request.ReadMessagePack<LoggedEvent[]>();
        // One malformed event refuses the whole batch, so none of it is journalled.
        RequestBodies.Require(events.All(IsWellFormed));
        journal.Append(JournalKind.Event, caller.UserId, events);
    }

    /// <summary>
    /// Parameters may be missing, but each one present must be a pair whose first element is not
    /// null: ["level", null] passes, while ["level"] and [null, "3"] do not.
    /// </summary>
    private static bool IsWellFormed(LoggedEvent? logged) =>
        logged is { Name.Length: > 0 } && (logged.Parameters ?? []).All(pair => pair is [not null, _]);

    private static void LogSessionTime(int duration, bool isFirstSessionTime, Caller caller, Journal journal) =>
        journal.Append(JournalKind.SessionTime, caller.UserId, new { duration, isFirstSessionTime });

    private static async Task LogTesterReport(HttpRequest request, Caller caller, Journal journal) =>
        journal.Append(
            JournalKind.TesterReport, caller.UserId, await request.ReadJson<Dictionary<string, JsonElement>>());
}
