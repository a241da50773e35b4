/*
 * Keeps the house creatives ready to show. OnStart claims the single Instance and asks for the
 * configuration after each login; Configure then trims the folder, restores the saved store and
 * requests what is missing. LoadAds empties a slot and passes each item of the returned campaign
 * to Cache, which files it at once if it is on disk and otherwise after its download. The store
 * remembers which creative fills which slot, while the folder holds the files, so a creative
 * counts as ready only when both agree.
 */
using System.Text.Json;
using Vyr.Sdk.Ads.Views;

namespace Vyr.Sdk.Ads;

/// <summary>Fetches, caches and shows our own cross-promotion ads, as one more ad adapter.</summary>
public sealed partial class AdInhouseController : Component, IAdsInterface
{
    private const string KeyData = "vyr_ads_inhouse";

    public required Template<VYRVideoAds> landscapeVideoAdsTemplate;
    public required Template<VYRVideoAds> verticalVideoAdsTemplate;
    public required Template<VYRInterstitialAds> landscapeInterstitialAdsTemplate;
    public required Template<VYRInterstitialAds> verticalInterstitialAdsTemplate;

    private readonly CreativeFolder adsFolder = new(DataFolder.PathOf("adinhouse"));
    private VYRAdsStore adsStore = new();

    public static AdInhouseController? Instance
    {
        get => Instances.Get<AdInhouseController>();
        private set => Instances.Set(value);
    }

    public bool IsNetworkEnabled() => Network.IsReachable;

    public bool IsLandScape() => VYRAdsStore.IsLandScape();

    /// <summary>
    /// The network is required although the creative itself is read from the disk.
    /// </summary>
    public bool IsVideoRewardAdsReady() => IsNetworkEnabled() && adsStore.GetVideoAd() is not null;

    public bool IsInterstitialAdsReady() => IsNetworkEnabled() && adsStore.GetInterstitialAd() is not null;

    public bool IsBannerAdsReady() => IsNetworkEnabled() && adsStore.GetBannerAd() is not null;

    public VYRAdsData? GetAdsData(VYRAdsType type) => adsStore.GetAdsData(type);

    public void GetConfig() => VYRAds.GetConfig(Configure);

    public void LoadRewardedVideo() => LoadAds(VYRAdsStore.VideoType);

    public void LoadInterstitial() => LoadAds(VYRAdsStore.InterstitialType);

    public void LoadIconAd() => LoadAds(VYRAdsType.Icon);

    public void LoadBannerAd() => LoadAds(VYRAdsType.Banner);

    /// <summary>Empties the type's slot and asks for a new creative.</summary>
    public void LoadAds(VYRAdsType type)
    {
        // Emptied before the request goes out, so the type is not ready until a creative has been
        // adopted. If a campaign has several items of one type, the last one adopted keeps the
        // slot.
        adsStore.ResetAds(type);
        VYRAds.LoadAds(type, campaign => campaign?.ads.ForEach(item => Cache(campaign, item)));
    }

    protected override void OnStart()
    {
        // A second controller destroys its owner and leaves before subscribing, so the
        // configuration is not handled twice.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        // Subscribing covers later logins; the check below covers one that happened before this
        // component started.
        VYRBehaviour.OnLoginSuccess += GetConfig;
        if (VYRCore.Instance.IsLoggedIn)
            GetConfig();
    }

    /// <summary>
    /// The delegate is bound to this instance, so a rejected duplicate does not remove the
    /// subscription of the first.
    /// </summary>
    protected override void OnDestroy() => VYRBehaviour.OnLoginSuccess -= GetConfig;

    private void Configure(VYRAds.AdsConfig config)
    {
        // Trimming comes before the slot checks below. With a limit of 60, a folder of 60 files is
        // emptied; the restored entries then point at missing files, read as null and are
        // requested again. VYRAds.GetConfig calls this method again with defaults if it throws, so
        // it has to bear a repeat.
        adsFolder.RemoveFile(config.fileLimitCount);
        LoadVYRAdsData();
        if (!config.enableFirstRequestAds)
            return;
        if (adsStore.GetIconAd() is null)
            LoadIconAd();
        if (adsStore.GetInterstitialAd() is null)
            LoadInterstitial();
        if (adsStore.GetVideoAd() is null)
            LoadRewardedVideo();
    }

    private void Cache(Campaign campaign, AdsItem? item)
    {
        // The name comes from the backend and becomes part of a path, so it is checked before the
        // folder is asked for it.
        if (item is null || !adsFolder.IsPlainName(item.name))
            Log.Warning($"Ignored a creative whose name is not a plain file name: {item?.name}");
        else if (adsFolder.Holds(item.name))
            Adopt();
        else
            StartRoutine(adsFolder.DownloadFile(item, AdoptAndSave));

        void Adopt() => adsStore.UpdateAdsData(campaign, item, adsFolder.Root);

        void AdoptAndSave()
        {
            Adopt();
            SaveVYRAdsData();
        }
    }

    private void SaveVYRAdsData() => Preferences.SetString(KeyData, LooseJson.Write(adsStore));

    private void LoadVYRAdsData()
    {
        try
        {
            // The store is replaced only after a successful read; a missing, empty or malformed
            // setting leaves the current one in place.
            if (Preferences.GetString(KeyData) is { Length: > 0 } saved)
                adsStore = RecordJson.Read<VYRAdsStore>(saved);
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
