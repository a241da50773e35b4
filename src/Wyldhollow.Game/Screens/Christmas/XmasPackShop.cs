/*
 * Decides whether one Christmas pack card is shown, and for how long. When enabled, the card stays
 * only if packs may be shown, its level is the stored one and its pack is known. A positive
 * lifeTime counts down to a stored stamp and then moves the stored level to 2; otherwise the card
 * follows the time left in the race.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>A card of the Christmas pack. The first offer runs out and gives way to the second.</summary>
public sealed class XmasPackShop : ShopElement
{
    public const string XMAS_PACK_TIME_STAMP = "xmas_pack_time_stamp";

    private const int FirstLevel = 1;
    private const int SecondLevel = 2;

    public int packLevel = FirstLevel;
    public required Label cooldownTxt;

    public void OnPurchaseComplete()
    {
        DataManager.Store(out DataWrapperLiveops.MainLine.isBuyXMasPack, true);
        if (DataWrapperLiveops.IsCompleteEvent())
            SceneDirector.FindFirst<NPCSatanController>()?.HideSanta();
        // An inactive card has nothing to hide, and OnEnable checks again when it is next shown.
        if (IsActive)
            StartRoutine(DelayHiden());
    }

    protected override void OnEnable()
    {
        var isOnOffer = DataWrapperLiveops.CanShowXmasPack()
            && packLevel == Preferences.GetInt(NoelConstants.XMAS_PACK_LEVEL, FirstLevel);
        if (isOnOffer && pack is not null)
            StartRoutine(IECooldownPack(pack.lifeTime));
        else
            Hide();
    }

    private IEnumerable<Wait> IECooldownPack(int lifeTime)
    {
        if (lifeTime <= 0)
        {
            return EventCountdown.While(
                LiveopsRankingExpController.Instance.GetDuration,
                left => cooldownTxt.Text = Utils.FormatTimeSingle(left),
                Hide);
        }

        // Only the first showing sets the stamp, so reopening does not prolong the offer: first
        // seen at 1000 with a lifeTime of 3600, it ends at 4600.
        if (!Preferences.Has(XMAS_PACK_TIME_STAMP))
            Preferences.SetLong(XMAS_PACK_TIME_STAMP, TimeManager.UnixTimeNow + lifeTime);
        return EventCountdown.ToStamp(XMAS_PACK_TIME_STAMP, lifeTime, cooldownTxt, Expire);
    }

    private IEnumerable<Wait> DelayHiden()
    {
        yield return Wait.RealSeconds(BasePopup.HideSeconds);
        Hide();
    }

    private void Expire()
    {
        Preferences.SetInt(NoelConstants.XMAS_PACK_LEVEL, SecondLevel);
        Hide();
    }

    private void Hide() => Owner.SetActive(false);
}
