/*
 * Keeps the top bar in step with the player's saved level and currencies. Messages from the bus
 * arrive in Handle, which rewrites the labels, restarts the ring or passes the news on to the
 * badge code. Coins and gems may also be counted up by a tween, and WriteIdleCounters leaves a
 * label alone while its tween runs. The ring and its light are moved only through ShowFill.
 */
using Vyr.Sdk.Mail;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Shop.Storefront;
using static Wyldhollow.Game.Framework.Constants.ID;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Hud;

/// <summary>The top bar: the level and its ring, the three counters, and the settings button with its badge.</summary>
public sealed partial class TopRegionController : SceneSingleton<TopRegionController>, IMessageHandle
{
    // Long enough for flying coins to start their own count-up first.
    private const float RewriteDelay = 0.3f;

    /// <summary>
    /// A topic added here without a case in Handle falls through to UpdateBadges, which puts the
    /// market mark out for anything it does not know.
    /// </summary>
    private static readonly OzmMessageType[] Topics =
        [OnDataChange, OnBuyIAP, OnWatchAds, OnClaimDailyMarket, OnRefreshDailyMarket, OnLevelUp, OnCloseMailBox];

    public required SceneObject coinIcon;
    public required SceneObject gemIcon;
    public required SceneObject expIcon;
    public required Label levelTxt;
    public required Label coinTxt;
    public required Label gemTxt;
    public required Label ticketTxt;
    public required Graphic levelFillImg;
    public required Picture levelIcon;
    public required SceneObject rotateBoxLight;
    /// <summary>
    /// Seconds for each run of the ring, however short the distance, so a fill of 2.3 takes three
    /// times this.
    /// </summary>
    public float fillDuration = 0.5f;

    private Tween? fillLevelTween;
    private Tween? coinTween;
    private Tween? gemTween;

    private static bool IsInDungeon => PlayerPrefController.CurrentMapMode == MapMode.Dungeon;

    /// <summary>
    /// In a dungeon the combat level stands in for the island level, and LevelFraction below makes
    /// the same choice.
    /// </summary>
    private static int Level => IsInDungeon ? DataWrapperInfo.CombatLevel : DataWrapperInfo.Level;

    /// <summary>
    /// The cast comes before the division, so 30 points of 120 give 0.25 and not a whole number.
    /// </summary>
    private static float LevelFraction => IsInDungeon
        ? (float)DataWrapperInfo.CombatExp / ConfigWrapperLevel.GetCombatLevelData(Level).exp
        : (float)DataWrapperInfo.Exp / ConfigWrapperLevel.GetIslandLevelData(Level).exp;

    /// <summary>Counts the coins or the gems to their stored amount; any other id is ignored.</summary>
    public void ManualUpdateCurrency(string id, float time, float delay)
    {
        if (id == GEM_ID)
            UpdateGem(time, delay);
        else if (id == COIN_ID)
            UpdateCoin(time, delay);
    }

    /// <summary>Runs the ring to a fraction, going round once for each whole number in it.</summary>
    public void FillCircle(float percent)
    {
        // Without this, an earlier run would go on writing to the ring alongside the new one.
        fillLevelTween?.Stop();
        // Starts from where the ring stands and stops at full at the latest. For 1.25 it runs to
        // 1, drops to 0, then calls itself with 0.25.
        fillLevelTween = Tween.Value(this, levelFillImg.FillAmount, Math.Min(percent, 1), fillDuration, ShowFill)
            .Eased(Ease.Linear)
            .InRealTime();
        if (percent >= 1)
        {
            fillLevelTween.Then(() =>
            {
                ResetFill();
                FillCircle(percent - 1);
            });
        }
    }

    public void LevelUp()
    {
        levelTxt.Text = $"{Level}";
        // The added 1 makes the ring close the old level before it shows progress in the new one.
        FillCircle(LevelFraction + 1);
    }

    public void ResetFill() => ShowFill(0);

    public void OnClickLevel() => LevelupInfoUI.Instance.Show();

    public void OnClickCoin() => ShopPanelController.Instance.OnClickShowCoinPackages();

    public void OnClickGem() => ShopPanelController.Instance.OnClickShowGemPackages();

    public void OnClickTicket() => ShopPanelController.Instance.OnClickShowTicketPackages();

    public void OnClickSetting()
    {
        SettingPanelController.Spawn();
        // Opening the settings puts the mark out, whether or not mail is still waiting.
        mailboxNoti.SetActive(false);
        AdsController.Instance!.TryShowInterstitial(Placements.FullButton);
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case OnDataChange:
                // Level and tickets are written at once, but the coins and gems wait, and are then
                // skipped if a count-up has begun meanwhile.
                ShowLevelAndTickets();
                this.DelayInvoke(WriteIdleCounters, RewriteDelay, followTimeScale: false);
                break;
            case OnLevelUp:
                LevelUp();
                break;
            case OnWatchAds or OnBuyIAP:
                // Both count-ups are stopped first, so that WriteIdleCounters finds them idle and
                // writes the final amounts immediately.
                coinTween?.Stop();
                gemTween?.Stop();
                WriteIdleCounters();
                break;
            default:
                UpdateBadges(message.type);
                break;
        }
    }

    protected override void OnRegistration()
    {
        WriteIdleCounters();
        ShowLevelAndTickets();
        notiClaimDailyMarket.SetActive(IsMarketGiftWaiting);
        levelIcon.ShowIcon(IsInDungeon ? EXP_COMBAT_ID : EXP_ID);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, Topics);
        // The mark stays dark until the mail list has come back.
        mailboxNoti.SetActive(false);
        VYRMailBox.GetMails(CheckNotiSetting, MailLanguage);
    }

    /// <summary>
    /// Undoes both subscriptions. The one for the new day was made in CheckNotiSetting, if the mail
    /// answer came in time.
    /// </summary>
    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, Topics);
        TimeManager.UnsubscribeNewDayEvent(ShowSettingsBadge);
    }

    /// <summary>
    /// Starts from the number read back out of the label, so what Shorten writes must be readable
    /// by LengthenToInt. If digits were lost in shortening, the count starts from the shortened
    /// value.
    /// </summary>
    private static Tween CountUp(Label label, int end, float time, float delay) =>
        Tween.Count(label, label.Text.LengthenToInt(), end, time, value => label.Text = ((int)value).Shorten())
            .Delayed(delay)
            .InRealTime();

    private void UpdateCoin(float time, float delay)
    {
        coinTween?.Stop();
        // The closing call writes the amount stored at that time, which may differ from the target
        // fixed when the count began.
        coinTween = CountUp(coinTxt, DataWrapperItem.Coin, time, delay).Then(WriteIdleCounters);
    }

    private void UpdateGem(float time, float delay)
    {
        gemTween?.Stop();
        gemTween = CountUp(gemTxt, DataWrapperItem.Gem, time, delay).Then(WriteIdleCounters);
    }

    /// <summary>
    /// A tween that was never started is null and counts as idle.
    /// </summary>
    private void WriteIdleCounters()
    {
        if (coinTween is not { IsRunning: true })
            coinTxt.Text = DataWrapperItem.Coin.Shorten();
        if (gemTween is not { IsRunning: true })
            gemTxt.Text = DataWrapperItem.Gem.Shorten();
    }

    private void ShowLevelAndTickets()
    {
        levelTxt.Text = $"{Level}";
        ticketTxt.Text = DataWrapperItem.Owned(TICKET_ID).Shorten();
        FillCircle(LevelFraction);
    }

    private void ShowFill(float fill)
    {
        // The light turns backwards as the ring fills: 0 gives 360 degrees, 0.25 gives 270 and 1
        // gives 0. Setting both here keeps the light at the ring's end.
        levelFillImg.FillAmount = fill;
        rotateBoxLight.LocalRotation = (1 - fill) * 360;
    }
}
