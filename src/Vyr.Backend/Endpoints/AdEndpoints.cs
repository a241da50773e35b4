/*
 * Serves house ads: a client loads a random campaign for a creative type, fetches the image from
 * the returned address and reports what the player did, which goes into the journal. The /api/ads
 * routes share one group that needs a token, while the creative route is open, so an image can be
 * fetched by its plain URL. Campaigns and type lists come from the settings and are only read
 * here.
 */
using Vyr.Backend.Hosting;
using Vyr.Backend.Settings;
using Vyr.Backend.Storage;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Endpoints;

/// <summary>House campaigns, their creative files, and what players did with them.</summary>
internal static class AdEndpoints
{
    public static void Map(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        anyone.MapGet("/creatives/{name}", Creative);
        var ads = signedIn.MapGroup("/api/ads");
        ads.MapGet("/config", Configuration);
        ads.MapGet("/load", Load);
        ads.MapPost("/interact", Interact);
        ads.MapGet("/getAdSource", Source);
    }

    // Creatives are resources of this assembly, so no name can reach the file system.
    private static IResult Creative(string name) =>
        Results.Stream(
            typeof(AdEndpoints).Assembly.GetManifestResourceStream($"creatives/{name}")
            ?? throw new BadHttpRequestException("No such creative", StatusCodes.Status404NotFound),
            $"image/{Path.GetExtension(name).TrimStart('.')}");

    private static object Configuration(BackendSettings settings) =>
        new { settings.Ads.FileLimitCount, settings.Ads.EnableFirstRequestAds };

    private static object Load(int type, HttpRequest request, BackendSettings settings)
    {
        // Filtering first means that the lookup by type below finds its key, and the length check
        // leaves Next at least one index to pick from.
        var campaigns = Array.FindAll(settings.Ads.Campaigns, campaign => campaign.Creatives.ContainsKey(type));
        if (campaigns.Length == 0)
            throw new BadHttpRequestException("No campaign has this type", StatusCodes.Status404NotFound);

        var (id, installLink, creatives) = campaigns[Random.Shared.Next(campaigns.Length)];
        var name = creatives[type];
        // Built from the scheme and host of this request, so it points back to the name the client
        // used. Escaping turns "a b.png" into "a%20b.png".
        var url = $"{request.Scheme}://{request.Host}/creatives/{Uri.EscapeDataString(name)}";
        return new { id, ads = new[] { new { type, url, name, installLink } } };
    }

    private static async Task Interact(HttpRequest request, Caller caller, Journal journal)
    {
        var action = await request.ReadJson<AdAction>();
        RequestBodies.Require(action.CampId is not null);
        journal.Append(JournalKind.AdAction, caller.UserId, action);
    }

    private static string Source(int type, BackendSettings settings) =>
        settings.Ads.InHouseTypes.Contains(type) ? "0" : "1";

    private sealed record AdAction(string? CampId, int Act, int Type);
}
