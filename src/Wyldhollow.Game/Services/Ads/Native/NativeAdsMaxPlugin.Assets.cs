/*
 * Hands out the contents of a loaded native ad by its id, and ties widgets to the parts of the ad
 * they show. Texts come straight from the native-ad service, pictures go through GetPicture, which
 * decodes them into sprites, and figures such as revenue and rating are read from the ad's facts.
 * The Register methods all end in Register, which turns a tap on a widget's button into a click on
 * one asset of one ad. The ids are those under which the class creates and loads its ads.
 */
using System.Text;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Platform.Ads.Native;

namespace Wyldhollow.Game.Services.Ads.Native;

// A loaded ad's texts and pictures, and the widgets whose taps count as taps on them.
public sealed partial class NativeAdsMaxPlugin
{
    /// <summary>Decodes a picture sent as Base64. Pictures here are SVG files, as everywhere in the game.</summary>
    public static Sprite GetTextureFromString(string base64) =>
        Sprite.FromSvg("native ad", Encoding.UTF8.GetString(Convert.FromBase64String(base64)));

    public string GetTitleTxt(int id) => nativeAds.GetAsset(id, NativeAdAsset.Title);

    public string GetBodyTxt(int id) => nativeAds.GetAsset(id, NativeAdAsset.Body);

    public string GetAdvertiserTxt(int id) => nativeAds.GetAsset(id, NativeAdAsset.Advertiser);

    public string GetInstallTxt(int id) => nativeAds.GetAsset(id, NativeAdAsset.Install);

    public Sprite GetIcon(int id) => GetPicture(id, NativeAdAsset.Icon);

    public Sprite GetImageContent(int id) => GetPicture(id, NativeAdAsset.Image);

    public Sprite GetImageAdChoices(int id) => GetPicture(id, NativeAdAsset.AdChoices);

    public Sprite GetStarRating(int id) => GetPicture(id, NativeAdAsset.Rating);

    /// <summary>
    /// The rating as a number, from the ad's facts; GetStarRating gives the picture of it, from the
    /// ad's assets.
    /// </summary>
    public double GetStarRatingDouble(int id) => nativeAds.GetFacts(id).StarRating;

    public double GetAdRevenue(int id) => nativeAds.GetFacts(id).Revenue;

    public string GetNetworkName(int id) => nativeAds.GetFacts(id).Network;

    public string GetPlacement(int id) => nativeAds.GetFacts(id).Placement;

    public int GetIdAdsLoaders(int id) => nativeAds.GetFacts(id).LoaderId;

    public string GetAdUnitID() => nativeAds.UnitId;

    public string GetAdFormat() => "Native";

    public string GetAdUnitName() => "Native Ads Max";

    public void RegisterIcon(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Icon);

    public void RegisterTitle(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Title);

    public void RegisterBodyText(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Body);

    public void RegisterAdvertiserTxt(SceneObject widget, int idAds) =>
        Register(widget, idAds, NativeAdAsset.Advertiser);

    public void RegisterImageContent(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Image);

    public void RegisterInstall(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Install);

    public void RegisterAdChoces(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.AdChoices);

    public void RegisterStarRating(SceneObject widget, int idAds) => Register(widget, idAds, NativeAdAsset.Rating);

    /// <summary>
    /// Nothing here keeps the sprite, so each call decodes the picture again. Text that is not
    /// valid Base64 makes the decoder throw.
    /// </summary>
    private Sprite GetPicture(int id, NativeAdAsset asset) => GetTextureFromString(nativeAds.GetAsset(id, asset));

    /// <summary>
    /// The id and the asset are captured at registration, so a widget reused for ad 7 after ad 3
    /// goes on reporting taps on ad 3 until it is registered again. Replacing the listeners, not
    /// adding one, keeps that second registration from reporting a tap for both ads. Nothing
    /// happens when no button is found.
    /// </summary>
    private void Register(SceneObject widget, int idAds, NativeAdAsset asset) =>
        widget.Find<Button>()?.ReplaceClickListeners(() => nativeAds.Click(idAds, asset));
}
