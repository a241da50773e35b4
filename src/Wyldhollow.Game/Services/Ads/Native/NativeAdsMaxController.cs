/*
 * Drives one ad slot of the native plugin through two buttons, of which at most one is visible.
 * Load leads to Show on success and back to Load on failure; after a successful show, Load is
 * offered again. MaxInitController calls CreateNativeAds to give the card its screen and slot
 * number, and all later plugin calls use that number.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Ads.Native;

/// <summary>One card of the native-ads test screen: it loads an ad, and shows all eight of its assets.</summary>
public sealed class NativeAdsMaxController : Component
{
    public required Button loadButton;
    public required Button showButton;
    public required Picture icon;
    public required Picture image;
    public required Picture adChoices;
    public required Picture starRating;
    public required Label title;
    public required Label body;
    public required Label advertiser;
    public required Label install;
    public required Button installButton;

    /// <summary>
    /// Null until CreateNativeAds runs; status messages before that are dropped.
    /// </summary>
    private MaxInitController? screen;
    private int idAds;

    private static NativeAdsMaxPlugin Plugin => NativeAdsMaxPlugin.Instance!;

    public void CreateNativeAds(MaxInitController testScreen)
    {
        screen = testScreen;
        // The screen and the slot number are stored before the plugin is called, because the
        // success callback uses both.
        idAds = Plugin.GetIdLayoutNative();
        screen.SendMessageText("Init Native Ads ...");
        Plugin.CreateNativeAds(idAds, screen.nativeAdUnitId, () => Report($"Native Ads {idAds} is initialize!"), null);
    }

    protected override void OnWake()
    {
        loadButton.Clicked += Load;
        showButton.Clicked += Show;
        Offer(loadButton);
    }

    private void Load()
    {
        // Hides both buttons while the plugin works, so a second click cannot start another load
        // for the same slot.
        Offer(null);
        screen?.SendMessageText("Loading Native Ads ...");
        Plugin.LoadNativeAds(
            idAds,
            () => EndLoad("Load Native Ads Success", showButton),
            () => EndLoad("Load Native Ads Fail", loadButton));
    }

    /// <summary>
    /// The outcome decides the next button: Show after a success, Load again after a failure.
    /// </summary>
    private void EndLoad(string outcome, Button next)
    {
        screen?.SendMessageText(outcome + "!");
        Log.Info(outcome);
        Offer(next);
    }

    private void Show()
    {
        Offer(null);
        screen?.SendMessageText("Showing Native Ads ...");
        // On failure the Show button returns, so the player can try the same slot again without a
        // new load.
        Plugin.OnShowAdsNative(idAds, OnShown, () =>
        {
            Report("Native Ads has not been loaded");
            Offer(showButton);
        });
    }

    private void OnShown()
    {
        FillAssets();
        RegisterClickTargets();
        // Gathered only to be printed as JSON in the status message; the star rating has no field
        // there and is added separately.
        var info = new NativeAdsInfo
        {
            adUnitId = Plugin.GetAdUnitID(),
            adUnitName = Plugin.GetAdUnitName(),
            networkName = Plugin.GetNetworkName(idAds),
            adFormat = Plugin.GetAdFormat(),
            revenue = Plugin.GetAdRevenue(idAds),
        };
        var rating = Plugin.GetStarRatingDouble(idAds);
        screen?.SendMessageText($"Showing Native Ads Displayed!\n{RecordJson.Write(info)}\nStar Rating: {rating}");
        Offer(loadButton);
    }

    /// <summary>
    /// Reads the assets of this slot once the plugin reports the ad as shown, replacing those of
    /// the previous ad.
    /// </summary>
    private void FillAssets()
    {
        icon.Sprite = Plugin.GetIcon(idAds);
        title.Text = Plugin.GetTitleTxt(idAds);
        body.Text = Plugin.GetBodyTxt(idAds);
        advertiser.Text = Plugin.GetAdvertiserTxt(idAds);
        image.Sprite = Plugin.GetImageContent(idAds);
        adChoices.Sprite = Plugin.GetImageAdChoices(idAds);
        starRating.Sprite = Plugin.GetStarRating(idAds);
        install.Text = Plugin.GetInstallTxt(idAds);
    }

    /// <summary>
    /// Passes the scene objects that hold the assets, not the pictures or labels themselves. The
    /// install text is drawn in a label, but its click target is the button, so the two must be
    /// kept apart here.
    /// </summary>
    private void RegisterClickTargets()
    {
        Plugin.RegisterIcon(icon.Owner, idAds);
        Plugin.RegisterTitle(title.Owner, idAds);
        Plugin.RegisterBodyText(body.Owner, idAds);
        Plugin.RegisterAdvertiserTxt(advertiser.Owner, idAds);
        Plugin.RegisterImageContent(image.Owner, idAds);
        Plugin.RegisterAdChoces(adChoices.Owner, idAds);
        Plugin.RegisterStarRating(starRating.Owner, idAds);
        Plugin.RegisterInstall(installButton.Owner, idAds);
    }

    private void Report(string text)
    {
        screen?.SendMessageText(text);
        Log.Info(text);
    }

    /// <summary>
    /// Shows the given button and hides the other. Null equals neither of them, so it hides both.
    /// </summary>
    private void Offer(Button? button)
    {
        loadButton.Owner.SetActive(button == loadButton);
        showButton.Owner.SetActive(button == showButton);
    }
}
