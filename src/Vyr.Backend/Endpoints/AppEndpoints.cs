/*
 * Answers three questions from the settings, the options and the clock: which environment applies,
 * whether a newer version is on offer, and what time the server has. No route here needs a token
 * or touches a store.
 */
using System.Globalization;
using Vyr.Backend.Settings;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Endpoints;

/// <summary>What an application may ask before it has logged in.</summary>
internal static class AppEndpoints
{
    private const int DevelopmentEnvironment = 1;

    public static void Map(IEndpointRouteBuilder anyone)
    {
        anyone.MapGet("/api/config", Configuration);
        anyone.MapPost("/api/app/getUpdate", Update);
        anyone.MapGet("/getUTCTime", UtcTime);
    }

    private static object Configuration(BackendSettings settings, BackendOptions options) => new
    {
        Environment = options.Tester ? DevelopmentEnvironment : settings.Environment,
        Data = "",
        EnableLogError = false,
        EventTypes = new { },
        Domains = new { },
    };

    private static async Task<IResult> Update(HttpRequest request, BackendSettings settings)
    {
        var asked = await request.ReadJson<UpdateQuestion>();
        RequestBodies.Require(Version.TryParse(asked.Version, out var installed));
        // Version compares number by number and ranks a missing part below 0: 1.10 is newer than
        // 1.9, and 1.2.0 is newer than 1.2. An equal or newer installation gets an empty 200, as
        // does any when there is no offer.
        return settings.Update is { } offer && offer.Version > installed
            ? Results.Json(new { ForceUpdate = offer.Forced ? 1 : 0, offer.Version, offer.Message, offer.Link })
            : Results.Ok();
    }

    private static object UtcTime(TimeProvider time) => new
    {
        Code = "0",
        Success = true,
        Data = time.GetUtcNow().UtcDateTime.ToString("O", CultureInfo.InvariantCulture),
        Msg = "",
    };

    private sealed record UpdateQuestion(string? Version);
}
