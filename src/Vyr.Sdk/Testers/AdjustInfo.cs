/*
 * Trims the token key and version on construction, so null there throws, and keeps the environment
 * as given.
 */
namespace Vyr.Sdk.Testers;

/// <summary>The attribution service's settings.</summary>
public sealed class AdjustInfo(string appTokenKey, string environment, string sdkVersion)
{
    public readonly string appTokenKey = appTokenKey.Trim();
    public readonly string environment = environment;
    public readonly string sdkVersion = sdkVersion.Trim();
}
