/*
 * Hands out free race candy at intervals and shows how long the race still runs. OnEnable starts
 * both countdowns, OnEndCooldown opens the claim button, and OnClickClaimGift pays, stores the
 * next due time and counts down again. isAvailable and the button's state change together in
 * SetInteractableClaimBtn.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>Santa's free candy, above his Christmas pack.</summary>
public sealed class SantaClausPopup : BasePopup
{
    public required Label freeGiftCooldownTxt;
    public required Label eventCooldownTxt;
    public required Label amountTxt;
    public required Button claimBtn;
    public required SceneObject freeCandyPanel;

    private bool isAvailable;

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    private static NoelController Noel => NoelController.Instance!;

    public void OnClickClaimGift()
    {
        // Without a board the click is dropped before the stamp is moved, so the gift is not used
        // up.
        if (!isAvailable || Race.Board is null)
            return;

        var gift = Noel.GetSantaReward();
        Race.AddPoint(gift);
        LiveopsTracking.Instance!.EventResourceEarn("santa", gift);
        AddCounterLog("claim");
        NoelController.ShowCandy(gift, "satan_claus");

        // Written before the countdown restarts, since the old stamp has already passed and would
        // open the button again.
        Preferences.SetLong(NoelConstants.SATAN_GIFT_TIME_STAMP, TimeManager.UnixTimeNow + Noel.config.santaCooldown);
        StartRoutine(CooldownStanGift());
        SceneDirector.FindFirst<NPCSatanController>()?.UnLockEvent();
    }

    /// <summary>
    /// Only counts the tap. What follows a completed purchase is bound in XmasPackTemplate.
    /// </summary>
    public void OnClickBuy() => AddCounterLog("buy");

    public void OnClickClose()
    {
        if (!frame.IsOpen)
            return;

        LogCounters();
        OnHide();
    }

    public override void OnHide() => frame.DisappearForGood(HideSeconds);

    protected override void OnEnable()
    {
        OnShow();
        if (DataWrapperLiveops.IsCompleteEvent() || !Race.IsActive)
        {
            // Hides just the gift panel, so the pack cards decide for themselves whether to show.
            // No countdown starts, so nothing here makes the gift available.
            freeCandyPanel.SetActive(false);
            return;
        }

        amountTxt.Text = "x" + Noel.GetSantaReward();
        StartRoutine(CooldownStanGift());
        StartRoutine(EventCountdown.ToRaceEnd(eventCooldownTxt));
        AddCounterLog("open");
    }

    /// <summary>
    /// There is no yield in this method, so the button is locked during the call itself and not at
    /// the routine's first step.
    /// </summary>
    private IEnumerable<Wait> CooldownStanGift()
    {
        SetInteractableClaimBtn(false);
        return EventCountdown.ToStamp(
            NoelConstants.SATAN_GIFT_TIME_STAMP, Noel.config.santaCooldown, freeGiftCooldownTxt, OnEndCooldown);
    }

    private void OnEndCooldown()
    {
        freeGiftCooldownTxt.Text = GameUtils.GetTranslateText("Claim");
        SetInteractableClaimBtn(true);
    }

    private void SetInteractableClaimBtn(bool isActive) => claimBtn.Interactable = isAvailable = isActive;
}
