using Vyr.Sdk.Requests;

namespace Vyr.Sdk;

/// <summary>Which origin serves each role of the backend.</summary>
public static class DomainHelper
{
    public static string domainSSO => Hosts.Active[HostTable.SingleSignOn];

    public static string domainVYR => Hosts.Active[HostTable.Production];

    public static string domainGame => Hosts.Active[HostTable.Game];

    public static string domainAds => Hosts.Active[HostTable.Ads];

    public static string domainAnalytic => Hosts.Active[HostTable.Analytic];

    public static string domainSessionTime => Hosts.Active[HostTable.SessionTime];

    public static string domainVYRConfig => Hosts.Configuration;

    private static HostTable Hosts => Run.State<HostTable>();

    private static bool SpeaksJson => VYRBehaviour.GetInstance()?.GetRequestContentType() == RequestContentType.Json;

    /// <summary>Has one server play every role, in both environments.</summary>
    public static void UseOrigin(Uri server)
    {
        var origin = Hosts.Configuration = Checked(server.GetLeftPart(UriPartial.Authority));
        foreach (var role in HostTable.Roles)
            Hosts.Bases[role] = Hosts.Active[role] = origin;
    }

    public static void SetDomain(Environment environment)
    {
        if (!Enum.IsDefined(environment))
            return;
        foreach (var role in HostTable.Roles)
            Hosts.Active[role] = Hosts.Bases[environment == Environment.Development ? HostTable.Development : role];
    }

    /// <summary>Replaces the bases, to be used from the next choice of environment. Throws at a missing role.</summary>
    public static void SetDomain(IReadOnlyDictionary<string, string> domains)
    {
        foreach (var role in HostTable.Roles)
            Hosts.Bases[role] = Checked(domains[role]);
    }

    public static string FormatUrl(string domain, string api) => domain + api;

    public static string GetConfigUrl() => FormatUrl(domainVYRConfig, "/api/config");

    public static string GetLoginUrl() => FormatUrl(domainSSO, SpeaksJson ? "/api/auth/login" : "/api/auth/sdk/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, SpeaksJson ? "/api/analytic/log/eventbatch" : "/api/analytic/log/event/batch");

    // The session token goes to these hosts.
    private static string Checked(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var address) && Network.IsSecure(address)
            ? origin
            : throw new ArgumentException($"A backend needs https, or http on this machine: {origin}");
}
