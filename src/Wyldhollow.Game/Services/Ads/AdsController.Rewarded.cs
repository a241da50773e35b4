/*
 * Decides whether a rewarded placement may play, and pays its reward with a ticket or a video.
 * ShowVideoReward spends a ticket if there is one; otherwise it hands the callbacks to the first
 * ready adapter, or tells the player why there is no video. In both cases the caller's reward step
 * must call OnWatchAdsCompleted, which books the view in the ledger and reads isUseTicket to tell
 * the two apart. LoadAdsData has to run before any quota or cooldown question.
 */
using Vyr.Sdk.Ads;
using Wyldhollow.Engine.Net;

namespace Wyldhollow.Game.Services.Ads;

// Rewarded videos: quotas, cooldowns and tickets.
public sealed partial class AdsController
{
    private const float ToastSeconds = 2;

    private readonly AdsLedger ledger = new();
    /// <summary>
    /// Stays set until OnWatchAdsCompleted clears it, so a reward step that skips that call would
    /// make the next video count as a ticket.
    /// </summary>
    private bool isUseTicket;

    /// <summary>Raised for each completed rewarded ad that was not paid with a ticket.</summary>
    public event Action? onWatchAdsCompleted;

    public static bool HasTicket => DataWrapperItem.HasItem(Constants.ID.PLAYER_ID, Items.AdTicket);

    /// <summary>Whether the reward now being earned was paid with a ticket, spent this frame, not a video.</summary>
    public bool IsPayingWithTicket => isUseTicket;

    private IAdsInterface? VideoAdapter => FirstAdapter<IAdsInterface>(static ads => ads.IsVideoRewardAdsReady());

    public void LoadAdsData()
    {
        ledger.Load(Segments.GetAdsSettings());
        // HasLoadedData is set last because the banner check and CanShowOpenAd hold back until it
        // is true.
        TimeManager.SubscribeNewDayEvent(ledger.TurnTheDay);
        HasLoadedData = true;
    }

    /// <summary>Forgets every view, as for a new installation.</summary>
    public void ResetData() => ledger.Reset(Segments.GetAdsSettings());

    /// <summary>
    /// The quota is asked before the cooldown on purpose: on a new UTC day it clears the entry.
    /// With a view at 23:50 and a cooldown of 1800 seconds, the placement is free again at 00:05,
    /// not at 00:20.
    /// </summary>
    public bool CanShowAds(string adsName) => HasTicket || (HasOwnQuota(adsName) && !IsCoolingDown(adsName));

    public bool HasQuota(string adsName) =>
        (HasOwnQuota(adsName) && ledger.Total < Segments.GetAdsSettings().quotaTotal) || HasTicket;

    public bool IsCoolingDown(string adsName) => GetAdsDataByName(adsName).IsCoolingDown(GetAdsSettingByName(adsName));

    public int GetAdsCooldownSecond(string adsName) =>
        GetAdsDataByName(adsName).GetAdsCooldownSecond(GetAdsSettingByName(adsName));

    public int GetTotalAdsCount() => ledger.Total;

    /// <summary>
    /// On duplicate names the last setting wins. An unknown name gets the default quota of 1 and
    /// cooldown of 1800 seconds.
    /// </summary>
    public AdsSetting GetAdsSettingByName(string name) => FindSetting(name) ?? new AdsSetting();

    public bool IsRewardVideoAdsReady() => VideoAdapter is not null;

    /// <summary>
    /// Pays with a ticket or plays a video. The reward step books the view with <see cref="OnWatchAdsCompleted"/>.
    /// </summary>
    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed)
    {
        if (HasTicket)
            PayWithTicket(onUserEarnedReward);
        else if (VideoAdapter is { } adapter)
            PlayVideo(adapter, onUserEarnedReward, onAdClosed);
        else
            SayThereIsNoVideo();
    }

    public void OnWatchAdsCompleted(string adsName)
    {
        // Booked before the ticket check, so a view paid with a ticket also counts towards the
        // quotas and starts the cooldown.
        ledger.Book(GetAdsDataByName(adsName));
        if (isUseTicket)
        {
            isUseTicket = false;
            return;
        }

        onWatchAdsCompleted?.Invoke();
        Bus.Send(OzmMessageType.OnWatchAds, adsName);
        ledger.Save();
    }

    private bool HasOwnQuota(string adsName) => GetAdsDataByName(adsName).HasQuota(GetAdsSettingByName(adsName));

    private AdsData GetAdsDataByName(string adsName) => ledger.EntryOf(adsName, FindSetting(adsName) is not null);

    private static AdsSetting? FindSetting(string name)
    {
        AdsSetting? last = null;
        foreach (var setting in Segments.GetAdsSettings().adsSettings)
        {
            if (setting.adsName == name)
                last = setting;
        }

        return last;
    }

    private void PayWithTicket(Action? onUserEarnedReward)
    {
        // Set before the callback runs, since the callback reaches OnWatchAdsCompleted, which
        // reads it.
        isUseTicket = true;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.AdTicket, 1, "");
        Bus.Send(OzmMessageType.OnUpdateTicketReward);
        onUserEarnedReward?.Invoke();
    }

    private static void PlayVideo(IAdsInterface adapter, Action? onUserEarnedReward, Action? onAdClosed)
    {
        var audio = AudioManager.Current!;
        // The adapter must be ready, as VideoAdapter has just checked: MaxAdsController drops both
        // callbacks otherwise, and the close step is what lifts the mute set below.
        adapter.ShowVideoAds(
            onUserEarnedReward + AdsPreferences.PostponeInterstitials, onAdClosed + audio.RestoreVolume);
        audio.ForceMuteAll();
    }

    private static void SayThereIsNoVideo()
    {
        var key = Network.IsReachable ? "Ads not available" : "Turn on internet to watch ads";
        Notify.Instance.Show(GameUtils.GetTranslateText(key), Notify.Position.Center, ToastSeconds);
        Notify.Instance.SetOverlay();
    }
}
