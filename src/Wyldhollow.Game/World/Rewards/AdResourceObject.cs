/*
 * Offers a heap of goods in exchange for a video ad, once its quest is done and while its
 * placement has quota left. A player walking into the trigger sees the button, and a watched ad
 * calls Reward, which scatters the goods and stamps the time. The OnWatchAds message, not Reward,
 * then hides the heap or starts its cooldown. On every enable the cooldown is worked out again
 * from the stamp, so it goes on counting while the heap is disabled.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>A heap of goods that is the player's for watching an ad.</summary>
public sealed class AdResourceObject : MapObject, IMessageHandle, ITriggerListener
{
    public const string ADS_NAME = Placements.Resource;

    /// <summary>
    /// Key of the cooldown stamp, while the goods and the quest are looked up by id. Two heaps with
    /// the same uniqueId would share one cooldown.
    /// </summary>
    public required string uniqueId;
    public required SceneObject groupActive;
    public required SceneObject groupInactive;
    public required SceneObject btnAds;
    public required Label textQuantity;
    public string AdsName = ADS_NAME;

    private Routine? cooldown;

    private static AdsController Gate => AdsController.Instance!;

    private AdObjectData Row => ConfigWrapperObject.GetObjectData(id);

    private AdsSetting Setting => Gate.GetAdsSettingByName(AdsName);

    private bool IsQuestDone => DataWrapperQuest.IsQuestCompleted(Row.unlockQuest);

    public void Handle(Message message)
    {
        if (message.type is OnLevelUp or OnBuyIAP)
            ShowAmount();
        else if (message.type == OnWatchAds)
            OnAdWatched(message.Get<string>(0));
        else if (message.IsAbout(OnCompleteQuest, Row.unlockQuest))
            Reveal();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && IsQuestDone)
            ShowButton(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            ShowButton(false);
    }

    public void OnClickWatchAds() => Gate.ShowVideoReward(Reward, null);

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OnWatchAds, OnBuyIAP, OnLevelUp);
        ShowAmount();
        // With a stamp of 1000, a cooldown of 300 and the clock at 1100, 200 seconds are left;
        // zero or less makes the heap ready at once.
        CoolDown(TimeManager.SecondsUntil(DataWrapperTimestamp.GetStart(uniqueId) + Setting.adsCooldown));
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OnWatchAds, OnBuyIAP, OnLevelUp);

    protected override void OnStart()
    {
        var hasQuota = Gate.HasQuota(AdsName);
        // This subscription is left out of OnDisable because the SetActive below may disable the
        // heap, which must still hear that its quest is done.
        if (hasQuota && !IsQuestDone)
            Bus.Subscribe(this, OnCompleteQuest);
        Owner.SetActive(hasQuota && IsQuestDone);
    }

    protected override void OnDestroy() => Bus.Unsubscribe(this, OnCompleteQuest);

    private void Reveal()
    {
        Bus.Unsubscribe(this, OnCompleteQuest);
        var zones = ZoneManager.Instance!;
        if (zones.IsZoneUnlock(Position) || !zones.IsInAnyZone(Position))
            Owner.SetActive(Gate.HasQuota(AdsName));
    }

    private void OnAdWatched(string placement)
    {
        // A spent allowance is tested first and may hide the heap after an ad for another
        // placement; only an ad for its own placement starts the cooldown.
        if (AdAllowance.IsSpent(AdsName, placement))
            Owner.SetActive(false);
        else if (placement == AdsName)
            CoolDown(Setting.adsCooldown);
    }

    private void Reward()
    {
        foreach (var reward in Row.rewards)
            RewardDrop.Scatter(reward.id, RewardDrop.Scaled(reward, Setting.scaleReward), Position, $"ground_ads_{id}");
        DataWrapperTimestamp.SetTimestamp(uniqueId, TimeManager.UnixTimeNow);
        Gate.OnWatchAdsCompleted(AdsName);
        GameUtils.TrackingAdViewed(id, AdsName);
    }

    private void CoolDown(float seconds)
    {
        // Stops the earlier timer, which could otherwise end a newer cooldown too soon.
        cooldown?.Stop();
        IsActive = seconds <= 0;
        groupActive.SetActive(IsActive);
        groupInactive.SetActive(!IsActive);
        if (!IsActive)
            cooldown = AfterReal(seconds, () => CoolDown(0));
    }

    /// <summary>
    /// Shows the first reward only, through the same scaling that Reward uses, so the number agrees
    /// with what falls. It depends on the player's level and so is refreshed on OnLevelUp.
    /// </summary>
    private void ShowAmount() =>
        textQuantity.Text = Row.rewards is [var first, ..]
            ? RewardDrop.Scaled(first, Setting.scaleReward).ToString()
            : "";

    private void ShowButton(bool shown)
    {
        btnAds.SetActive(shown);
        textQuantity.Owner.SetActive(shown);
    }
}
