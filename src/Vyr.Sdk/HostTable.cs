/*
 * Maps an environment to the set of origins in use for each role. The constructor makes the
 * production set active, `In` builds a set from the base fields, and `SetBases` replaces those
 * bases. An `Origins` record keeps the strings it was built with, so after `SetBases` the old
 * hosts stay in `Active` until a caller assigns it a new result of `In`.
 */
namespace Vyr.Sdk;

/// <summary>The origins behind <see cref="DomainHelper"/>: a base for each role, and the hosts now in use.</summary>
internal sealed class HostTable
{
    public string _domainSSO = "https://sso.vyr.example";
    public string _domainVYRProd = "https://core.vyr.example";
    public string _domainVYRDev = "https://dev.vyr.example";
    public string _domainGame = "https://game.vyr.example";
    public string _domainAds = "https://ads.vyr.example";
    public string _domainAnalytic = "https://analytic.vyr.example";
    public string _domainSessionTime = "https://session.vyr.example";
    /// <summary>
    /// Neither replaced by `SetBases` nor part of an `Origins` record.
    /// </summary>
    public string domainVYRConfig = "https://config.vyr.example";

    public HostTable() => Active = In(Environment.Production);

    public Origins Active { get; set; }

    /// <summary>
    /// Development puts all six roles on one host; another value gives each role its own.
    /// </summary>
    public Origins In(Environment environment) => environment == Environment.Development
        ? new(_domainVYRDev, _domainVYRDev, _domainVYRDev, _domainVYRDev, _domainVYRDev, _domainVYRDev)
        : new(_domainSSO, _domainVYRProd, _domainGame, _domainAds, _domainAnalytic, _domainSessionTime);

    /// <summary>Asks for each base by the key that a configuration reply gives it.</summary>
    public void SetBases(Func<string, string> originOf)
    {
        _domainGame = originOf("game");
        _domainVYRProd = originOf("vyrProd");
        _domainVYRDev = originOf("vyrDev");
        _domainSSO = originOf("sso");
        _domainAds = originOf("ads");
        _domainAnalytic = originOf("vyrAnalytic");
        _domainSessionTime = originOf("vyrSessionTime");
    }

    public sealed record Origins(
        string SingleSignOn, string Core, string Game, string Ads, string Analytic, string SessionTime);
}
