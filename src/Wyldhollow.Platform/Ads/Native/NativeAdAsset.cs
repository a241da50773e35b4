namespace Wyldhollow.Platform.Ads.Native;

/// <summary>The texts and pictures that make up a native ad.</summary>
public enum NativeAdAsset
{
    Title,
    Body,
    Advertiser,
    Install,
    Icon,
    Image,
    AdChoices,
    Rating,
}
