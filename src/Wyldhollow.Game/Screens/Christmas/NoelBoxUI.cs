/*
 * Pays out the candy of a Christmas box and starts the wait for the next one. OnEnable draws an
 * amount if none is stored; OnClickClaim pays it if the popup is open and the race has a board,
 * and closes either way. The amount lives in Preferences, where 0 means not drawn yet, so closing
 * without a claim keeps it.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>The opened Christmas box. Its candy is drawn at the first look and kept until it is claimed.</summary>
public sealed class NoelBoxUI : Component
{
    public const string AMOUNT_CANDY = "amount_candy";

    public required PopupFrame frame;
    public required Label amountTxt;
    public required Button claimBtn;

    private static int Amount
    {
        get => Preferences.GetInt(AMOUNT_CANDY);
        set => Preferences.SetInt(AMOUNT_CANDY, value);
    }

    public void OnClickClaim()
    {
        if (frame.IsOpen && LiveopsRankingExpController.Instance.Board is not null)
            Claim(Amount);
        OnClickClose();
    }

    /// <summary>The box leaves with the same bounce with which it came.</summary>
    public void OnClickClose()
    {
        if (!frame.IsOpen)
            return;

        // Input ends at once, because the object lives on for HideSeconds while the bounce plays.
        frame.Window.TakesTouches = false;
        frame.Animator.Play("Appear");
        AfterReal(BasePopup.HideSeconds, Owner.Destroy);
    }

    protected override void OnEnable()
    {
        if (Amount == 0)
            Amount = NoelController.Instance!.GetNoelBoxReward();
        amountTxt.Text = "+" + Amount;
    }

    private static void Claim(int point)
    {
        NoelController.ShowCandy(point, "noeal_box_map");
        LiveopsRankingExpController.Instance.AddPoint(point);
        LiveopsTracking.Instance!.EventResourceEarn("rewardbox", point);

        Amount = 0;
        var nextBox = TimeManager.UnixTimeNow + NoelController.Instance!.config.boxCooldown;
        // Must be stored before the countdown restarts below, which runs to this stamp. With the
        // time at 1000 and a cooldown of 600, the next box is due at 1600.
        Preferences.SetLong(NoelConstants.NOEL_BOX_TIME_STAMP, nextBox);
        Preferences.SetInt(NoelConstants.NOEL_BOX_POS_INDEX, NoelBoxIconController.NoPlace);
        NoelBoxIconController.Instance!.StartCooldownNoelBox();
    }
}
