/*
 * Decides when the red marks of the top bar are lit. The mail mark depends on a list that arrives
 * through a callback, either CheckNotiSetting after the bar is enabled or OnMailListed after the
 * mailbox closes. The market mark is worked out at once from saved data.
 */
using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Mail;
using Wyldhollow.Game.Shop.Market;

namespace Wyldhollow.Game.Screens.Hud;

// The red marks for mail, the daily reward and the market's free gift.
public sealed partial class TopRegionController
{
    private const string MailLanguage = "en";
    private const string MarketGiftStamp = DailyMarketController.ITEM_FREE_TIMESTAMP;
    private const string MarketQuest = DailyMarketController.DAILY_MARKET_UNLOCK;

    public required SceneObject notiClaimDailyMarket;
    public required SceneObject mailboxNoti;

    /// <summary>
    /// A timestamp of zero means that no claim is on record.
    /// </summary>
    private static bool IsMarketGiftWaiting =>
        DataWrapperTimestamp.GetTimestamp(MarketGiftStamp) == 0 && DataWrapperQuest.IsQuestCompleted(MarketQuest);

    private static bool IsDailyRewardWaiting => DailyClaims.IsUnlocked && !DailyClaims.IsClaimedToday;

    /// <summary>
    /// A null list counts as no mail.
    /// </summary>
    private static bool HasUnusedMail(MailBoxItem[]? items) => items?.Any(MailBoxHelper.AwaitsPlayer) == true;

    private void CheckNotiSetting(MailBoxItem[]? items)
    {
        // Comes before the check below, so the mail is settled even if the bar is no longer
        // active.
        MailReckoning.Settle(items);

        // The answer may come after the map has been left.
        if (!IsActive)
            return;

        mailboxNoti.SetActive(HasUnusedMail(items) || IsDailyRewardWaiting);
        // Subscribed only while active; OnDisable takes it off again.
        TimeManager.SubscribeNewDayEvent(ShowSettingsBadge);
    }

    private void OnMailListed(MailBoxItem[]? items)
    {
        MailReckoning.Settle(items);
        mailboxNoti.SetActive(HasUnusedMail(items));
    }

    private void ShowSettingsBadge() => mailboxNoti.SetActive(true);

    /// <summary>
    /// Receives the topics that Handle does not treat itself. A claimed gift fails the first test
    /// and so puts the market mark out; a refresh lights it only if the gift is waiting.
    /// </summary>
    private void UpdateBadges(OzmMessageType news)
    {
        if (news == OzmMessageType.OnCloseMailBox)
            VYRMailBox.GetMails(OnMailListed, MailLanguage);
        else
            notiClaimDailyMarket.SetActive(news == OzmMessageType.OnRefreshDailyMarket && IsMarketGiftWaiting);
    }
}
