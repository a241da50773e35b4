using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Ads;

/// <summary>The report that a creative was shown or clicked.</summary>
public sealed class ActionAdsData : ISerializableObject
{
    public string campId = "";
    public int act;
    public int type;

    public enum AdsActionType
    {
        Show = 1,
        Click = 2,
    }
}
