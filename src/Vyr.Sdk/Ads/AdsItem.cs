using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Ads;

/// <summary>One creative of a campaign, as the backend describes it.</summary>
public sealed class AdsItem : ISerializableObject
{
    public int type;
    public string url = "";

    /// <summary>The file's name in the cache.</summary>
    public string name = "";

    public string installLink = "";
}
