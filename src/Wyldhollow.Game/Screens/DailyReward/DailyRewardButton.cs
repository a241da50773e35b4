/*
 * Sets the icon and its badge from the save on waking, then follows two events: a claim clears the
 * badge and a new day brings it back.
 */
namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>The calendar's icon, whose badge says that today's reward is waiting.</summary>
public sealed class DailyRewardButton : Component, IMessageHandle
{
    public required SceneObject icon;
    public required SceneObject noti;

    public void OnClickIcon() => DailyRewardUI.Instance.Show();

    public void Handle(Message message) => noti.SetActive(false);

    protected override void OnWake()
    {
        icon.SetActive(DailyClaims.IsUnlocked);
        noti.SetActive(!DailyClaims.IsClaimedToday);
        // Held until OnDestroy, unlike the bus subscription, so a day that begins while this
        // component is disabled still raises the badge.
        TimeManager.SubscribeNewDayEvent(ShowBadge);
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnClaimDailyReward);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnClaimDailyReward);

    protected override void OnDestroy() => TimeManager.UnsubscribeNewDayEvent(ShowBadge);

    private void ShowBadge() => noti.SetActive(true);
}
