/*
 * Maps each ad type to one slot holding the creative last filed for it. Writes go through Put and
 * address exactly the type given, while reads go through Available, which hides a creative whose
 * file is missing. For interstitials and videos the reads follow the window's current shape
 * instead of the type asked for. AdInhouseController saves the object as JSON and replaces it as a
 * whole on loading.
 */
namespace Vyr.Sdk.Ads;

/// <summary>The cached creative of each type. Full-screen and video questions answer for the window's shape.</summary>
public sealed class VYRAdsStore
{
    public VYRAdsData? icon;
    public VYRAdsData? banner;
    public VYRAdsData? square;
    public VYRAdsData? adFullPortrait;
    public VYRAdsData? adFullLandscape;
    public VYRAdsData? videoPortrait;
    public VYRAdsData? videoLandscape;

    /// <summary>
    /// Worked out on each call, so the answer changes when the window does.
    /// </summary>
    internal static VYRAdsType InterstitialType =>
        IsLandScape() ? VYRAdsType.AdFullLandscape : VYRAdsType.AdFullPortrait;

    internal static VYRAdsType VideoType => IsLandScape() ? VYRAdsType.VideoAdLandscape : VYRAdsType.VideoAdPortrait;

    public static bool IsLandScape() => !Display.IsTall;

    public VYRAdsData? GetIconAd() => Available(icon);

    public VYRAdsData? GetBannerAd() => Available(banner);

    public VYRAdsData? GetSquareAd() => Available(square);

    public VYRAdsData? GetInterstitialAd() => Available(Slot(InterstitialType));

    public VYRAdsData? GetVideoAd() => Available(Slot(VideoType));

    /// <summary>
    /// Asking for AdFullPortrait in a wide window yields the landscape creative or null, never the
    /// portrait one. A type outside these arms yields null.
    /// </summary>
    public VYRAdsData? GetAdsData(VYRAdsType type) => type switch
    {
        VYRAdsType.Icon or VYRAdsType.Banner or VYRAdsType.Square => Available(Slot(type)),
        VYRAdsType.AdFullPortrait or VYRAdsType.AdFullLandscape => GetInterstitialAd(),
        VYRAdsType.VideoAdPortrait or VYRAdsType.VideoAdLandscape => GetVideoAd(),
        _ => null,
    };

    /// <summary>
    /// Clears just the named slot, whatever the window's shape, and leaves the file on disk.
    /// </summary>
    public void ResetAds(VYRAdsType type) => Put(type, null);

    /// <summary>Files the creative under its own type, so one campaign may fill several slots.</summary>
    public void UpdateAdsData(Campaign campaign, AdsItem ads, string adsFolder) => Put((VYRAdsType)ads.type, new()
    {
        id = campaign.id,
        type = (VYRAdsType)ads.type,
        fileName = ads.name,
        urlRedirect = ads.installLink,
        filePath = Path.Combine(adsFolder, ads.name),
    });

    /// <summary>
    /// The disk is checked on every read, because the folder can be emptied while a slot still
    /// names one of its files.
    /// </summary>
    private static VYRAdsData? Available(VYRAdsData? data) => data?.IsAdsAvaiable() is true ? data : null;

    private void Put(VYRAdsType type, VYRAdsData? data)
    {
        // The type may be a bare number cast from the backend's answer. Without this test an
        // unknown one would fall to the default of Slot and overwrite the landscape video.
        if (Enum.IsDefined(type))
            Slot(type) = data;
    }

    /// <summary>
    /// Returning a reference lets one switch serve both reading and assigning. The default arm
    /// stands for VideoAdLandscape but accepts anything, so callers must pass a defined type.
    /// </summary>
    private ref VYRAdsData? Slot(VYRAdsType type)
    {
        switch (type)
        {
            case VYRAdsType.Icon: return ref icon;
            case VYRAdsType.Banner: return ref banner;
            case VYRAdsType.Square: return ref square;
            case VYRAdsType.AdFullPortrait: return ref adFullPortrait;
            case VYRAdsType.AdFullLandscape: return ref adFullLandscape;
            case VYRAdsType.VideoAdPortrait: return ref videoPortrait;
            default: return ref videoLandscape;
        }
    }
}
