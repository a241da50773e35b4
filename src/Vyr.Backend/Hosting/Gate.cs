/*
 * Wraps the endpoints as middleware and decides for each request whether the real handler runs.
 * InvokeAsync lets the observer go first, then Answer tries its cases in order and calls next only
 * when none of them has replied. A refusal thrown inside becomes its own status with a JSON
 * message, and other failures apart from cancellation become a 500. TrySignIn leaves the Caller in
 * the request's features, where handlers with a Caller parameter get it.
 */
using System.Text.Json;
using Vyr.Backend.Settings;

namespace Vyr.Backend.Hosting;

/// <summary>What every request passes: maintenance, the token check, and failures turned into replies.</summary>
internal sealed class Gate(
    RequestDelegate next, BackendOptions options, BackendSettings settings, Sessions sessions, ForcedReplies forced)
{
    private const int MaintenanceStatus = 600;
    private const string BearerPrefix = "Bearer ";

    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            if (options.OnRequest is { } observe)
                await observe(context.Request);
            if (forced.LossFor(context.Request.Path) is { } delay)
                await AnswerAndLose(context, delay);
            else
                await Answer(context);
        }
        catch (BadHttpRequestException refusal)
        {
            await Fail(context, refusal.StatusCode, refusal.Message);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // With the client gone there is nobody to answer, and an error caused by its leaving
            // is not reported as the server's.
            if (context.RequestAborted.IsCancellationRequested)
                return;
            options.OnFailure?.Invoke(failure);
            await Fail(context, StatusCodes.Status500InternalServerError, "The server failed");
        }
    }

    private Task Answer(HttpContext context)
    {
        // A forced reply comes first, so it also works during maintenance, on unknown routes and
        // without a token.
        if (forced.For(context.Request.Path) is { } reply)
        {
            context.Response.StatusCode = reply.Status;
            return context.Response.Body.WriteAsync(reply.Body).AsTask();
        }
        if (settings.Maintenance is { } notice)
            return Fail(context, MaintenanceStatus, notice);
        if (context.GetEndpoint() is not { } endpoint)
            return Fail(context, StatusCodes.Status404NotFound, "No such route");
        if (endpoint.Metadata.GetMetadata<NeedsToken>() is not null && !TrySignIn(context))
            return Fail(context, StatusCodes.Status401Unauthorized, "Unauthorized");
        return next(context);
    }

    private async Task AnswerAndLose(HttpContext context, TimeSpan delay)
    {
        // The handler still runs in full and its changes are kept, but what it writes goes
        // nowhere.
        context.Response.Body = Stream.Null;
        await Answer(context);
        // A client that leaves during the delay cancels it; suppressing that exception lets the
        // abort below still run.
        await Task.Delay(delay, context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        context.Abort();
    }

    private bool TrySignIn(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        var caller = header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
            ? sessions.Find(header[BearerPrefix.Length..])
            : null;
        context.Features.Set(caller);
        return caller is not null;
    }

    private static Task Fail(HttpContext context, int status, string message)
    {
        context.Response.StatusCode = status;
        // The default options keep the name as "Message"; the web defaults would send "message".
        return context.Response.WriteAsJsonAsync(new { Message = message }, JsonSerializerOptions.Default);
    }
}
