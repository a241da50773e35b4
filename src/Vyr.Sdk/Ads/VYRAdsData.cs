namespace Vyr.Sdk.Ads;

/// <summary>A creative in the cache.</summary>
public sealed class VYRAdsData
{
    /// <summary>The campaign's id.</summary>
    public string id = "";

    public VYRAdsType type;
    public string fileName = "";
    public string urlRedirect = "";
    public string filePath = "";

    public bool IsAdsAvaiable() => File.Exists(filePath);

    public string GetAdsPath() => filePath ?? "";
}
