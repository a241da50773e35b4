/*
 * Builds the backend's URLs from a table of origins kept in the run's state. Each role is read
 * from the active environment's set, apart from the configuration origin, which is the same for
 * both. Changing the bases does not change the active set; SetDomain with an environment must
 * follow to select it.
 */
using Vyr.Sdk.Requests;

namespace Vyr.Sdk;

/// <summary>Which origin serves each role of the backend.</summary>
public static class DomainHelper
{
    public static string domainSSO => Hosts.Active.SingleSignOn;

    public static string domainVYR => Hosts.Active.Core;

    public static string domainGame => Hosts.Active.Game;

    public static string domainAds => Hosts.Active.Ads;

    public static string domainAnalytic => Hosts.Active.Analytic;

    public static string domainSessionTime => Hosts.Active.SessionTime;

    public static string domainVYRConfig => Hosts.domainVYRConfig;

    private static HostTable Hosts => Run.State<HostTable>();

    /// <summary>
    /// Without an SDK object this is false, so the URLs take their non-JSON paths.
    /// </summary>
    private static bool SpeaksJson => VYRBehaviour.GetInstance()?.GetRequestContentType() == RequestContentType.Json;

    /// <summary>Has one server play every role, in both environments.</summary>
    public static void UseOrigin(Uri server)
    {
        // Path and query are cut off, and a refused origin throws before anything is changed.
        var origin = Hosts.domainVYRConfig = Checked(server.GetLeftPart(UriPartial.Authority));
        Hosts.SetBases(_ => origin);
        // Selects again, so that the new bases take effect at once.
        SetDomain(Environment.Production);
    }

    public static void SetDomain(Environment environment)
    {
        // An undefined number leaves the current choice in place.
        if (Enum.IsDefined(environment))
            Hosts.Active = Hosts.In(environment);
    }

    /// <summary>Replaces the bases, to be used from the next choice of environment. Throws at a missing role.</summary>
    public static void SetDomain(IReadOnlyDictionary<string, string> domains) =>
        Hosts.SetBases(role => Checked(domains[role]));

    /// <summary>
    /// Joins the two as they are, so the slash between them must come from exactly one side.
    /// </summary>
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
