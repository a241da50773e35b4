namespace Vyr.Sdk;

/// <summary>The origins behind <see cref="DomainHelper"/>: a base for each role, and the hosts now in use.</summary>
internal sealed class HostTable
{
    public const string Game = "game";
    public const string Production = "vyrProd";
    public const string Development = "vyrDev";
    public const string SingleSignOn = "sso";
    public const string Ads = "ads";
    public const string Analytic = "vyrAnalytic";
    public const string SessionTime = "vyrSessionTime";

    public static readonly IReadOnlyList<string> Roles =
        [Game, Production, Development, SingleSignOn, Ads, Analytic, SessionTime];

    public HostTable() => Active = new(Bases);

    public string Configuration { get; set; } = "https://config.vyr.example";

    public Dictionary<string, string> Bases { get; } =
        Roles.ToDictionary(role => role, role => $"https://{role.ToLowerInvariant()}.vyr.example");

    public Dictionary<string, string> Active { get; }
}
