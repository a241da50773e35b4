using System.Globalization;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Ads;

/// <summary>The backend's house campaigns; without an SDK object it does nothing.</summary>
public static class VYRAds
{
    /// <summary>Falls back on the default configuration when the request or the callback fails.</summary>
    public static void GetConfig(Action<AdsConfig> callBack)
    {
        VYRBehaviour.GetInstance()?.Send<AdsConfig>(RequestInfo.Get(Url("config")), Accept, (_, _) => callBack(new()));

        void Accept(AdsConfig? config)
        {
            if (config is null || Attempt.Failure(() => callBack(config)) is not null)
                callBack(new());
        }
    }

    public static void LoadAds(VYRAdsType type, Action<Campaign?> onComplete, ErrorCallback? errorCallback = null) =>
        VYRBehaviour.GetInstance()?.Send(RequestInfo.Get(Url("load?type={0}"), (int)type), onComplete, errorCallback);

    public static void ActionAds(
        ActionAdsData.AdsActionType act,
        VYRAdsType type,
        string campId,
        Action? onComplete = null,
        ErrorCallback? errorCallback = null)
    {
        if (VYRBehaviour.GetInstance() is not { } sdk)
            return;
        var request = new RequestInfo(Url("interact"), RequestInfo.PostMethod);
        var action = new ActionAdsData { campId = campId, act = (int)act, type = (int)type };
        sdk.GetRequestResolver().Resolve(request, action);
        sdk.Send<string>(request, _ => onComplete?.Invoke(), errorCallback);
    }

    /// <summary>Anything but a clear "in-house" leaves the turn to the networks.</summary>
    public static void GetAdSource(VYRAdsType type, Action<AdSourceType> onComplete)
    {
        VYRBehaviour.GetInstance()?.Send<string>(
            RequestInfo.Get(Url("getAdSource?type={0}"), (int)type), Read, (_, _) => onComplete(AdSourceType.OutHouse));

        void Read(string? text) => onComplete(
            int.TryParse(text, CultureInfo.InvariantCulture, out var source) && source == (int)AdSourceType.InHouse
                ? AdSourceType.InHouse
                : AdSourceType.OutHouse);
    }

    private static string Url(string action) => DomainHelper.FormatUrl(DomainHelper.domainAds, "/api/ads/" + action);

    /// <summary>How the backend wants the cache of creatives to be kept.</summary>
    public sealed class AdsConfig : ISerializableObject
    {
        public int fileLimitCount = 60;
        public bool enableFirstRequestAds = true;
    }
}
