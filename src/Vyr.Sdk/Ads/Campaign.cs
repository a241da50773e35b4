using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Ads;

/// <summary>The creatives that advertise one product.</summary>
public sealed class Campaign : ISerializableObject
{
    public string id = "";
    public List<AdsItem> ads = [];
}
