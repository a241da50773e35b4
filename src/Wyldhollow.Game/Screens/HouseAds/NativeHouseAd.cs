/*
 * Answers a request for one part of a native ad with a string: translated text for the wording,
 * Base64 of an SVG file for the pictures.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Platform.Ads.Native;

namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>The one native house ad, in the form in which a native-ads component hands its assets over.</summary>
public static class NativeHouseAd
{
    /// <summary>
    /// Needs at least one subject in the list; an empty one makes the index throw.
    /// </summary>
    private static HouseAdSubject Subject => HouseAdSubject.All[0];

    /// <summary>
    /// Any asset not named here gets the star, so an unknown value never throws.
    /// </summary>
    public static string AssetOf(NativeAdAsset asset) => asset switch
    {
        NativeAdAsset.Title => GameUtils.GetTranslateText(Subject.TitleKey),
        NativeAdAsset.Body => GameUtils.GetTranslateText(Subject.SloganKey),
        NativeAdAsset.Advertiser => GameUtils.GetTranslateText("house_ad_mark"),
        NativeAdAsset.Install => GameUtils.GetTranslateText("house_ad_visit"),
        NativeAdAsset.Icon => Encoded(Subject.Speaker),
        NativeAdAsset.Image => Encoded(Subject.Building),
        NativeAdAsset.AdChoices => Encoded("ui_info"),
        _ => Encoded("ui_star"),
    };

    /// <summary>
    /// Takes the first match and reads it anew on each call; with no match, the index throws.
    /// </summary>
    private static string Encoded(string sprite) =>
        Convert.ToBase64String(File.ReadAllBytes(ContentFolder.FilesUnder("Art", sprite + ".svg")[0]));
}
