namespace Wyldhollow.Platform.Ads.Native;

/// <summary>How a native ad's load or showing has gone.</summary>
public enum NativeAdStatus
{
    Pending = 0,
    Succeeded = 1,
    Failed = 2,
}
