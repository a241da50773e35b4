/*
 * Runs a beginner offer from its quest to the end of its time. EnablePack saves the start, shows
 * the icon and calls Init, which loads the pack and begins the countdown; OnEnable picks up an
 * offer that is already running or hides its icon. Handle is left to subclasses, so the
 * subscription made here has an effect only where one overrides it.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>A timed offer for players who have bought nothing, which starts when its quest is completed.</summary>
public abstract class BaseBeginnerIcon : BasePackIcon
{
    public const string PACK_TIMESTAMP = "beginner_pack_timestamp";
    public const string PACK_NAME = PackCatalogue.Prefix + "beginnerpack";

    public required Label timeLeftTxt;
    public required string id;

    private Routine? countdown;

    /// <summary>The UTC date as the number yyyymmdd.</summary>
    protected static int Today => Clock.UtcNow.Year * 10000 + Clock.UtcNow.Month * 100 + Clock.UtcNow.Day;

    /// <summary>
    /// The id keeps the offers apart: id 2 reads the stamp beginner_pack_timestamp2 and the pack
    /// name ending in beginnerpack2.
    /// </summary>
    protected OfferClock Offer => new(PACK_TIMESTAMP + id, PACK_NAME + id);

    public override void Init()
    {
        pack = PackCatalogue.Require(Offer.PackName);
        SetSpecialTag();
        // Init can run more than once in a showing, and two countdowns would both write the label
        // and both end the offer.
        countdown?.Stop();
        countdown = StartRoutine(Countdown());
    }

    public virtual bool CanEnablePack() => !DataWrapperIAP.HasBoughtIAP();

    public virtual bool IsOutOfPack() => false;

    /// <summary>
    /// HasStarted is asked as well, since a clock that has not started counts as alive.
    /// </summary>
    public virtual bool CanShowPack() => IsUnlocked && IsPackAlive() && Offer.HasStarted;

    /// <summary>Marks the day as done; a later day, marked ahead of a clock set back, stays.</summary>
    public virtual void OnOutOffPack() =>
        Preferences.SetInt(
            BeginnerPackIcon3.LAST_DAY_LOGIN, Math.Max(Preferences.GetInt(BeginnerPackIcon3.LAST_DAY_LOGIN), Today));

    public override void OnClickSaleIcon() => OnClickSaleIcon(null);

    public void OnClickSaleIcon(Action? onClose) =>
        packPanel!.Spawn(PopupManager.Instance!.Owner).Get<BasePackPanel>().onClose = onClose;

    protected override void OnWake() => Offer.AdoptPreference();

    protected override void OnEnable()
    {
        if (!IsUnlocked)
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);

        if (IsUnlocked && !IsOutOfPack() && CanShowPack())
            Init();
        else
            SetPackIconActive(false);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    protected override void EnablePack()
    {
        if (!CanEnablePack())
            return;

        // Overwrites any earlier start, so the offer gets its full lifetime from now; Init must
        // follow, as it reads the new deadline.
        Offer.Start();
        SetPackIconActive(true);
        Init();
    }

    protected override bool IsPackAlive() => Offer.IsAlive;

    /// <summary>
    /// The end marks the day as done before the icon goes, so the value pack's day check finds
    /// today already used.
    /// </summary>
    protected virtual IEnumerable<Wait> Countdown() => Offer.CountDown(timeLeftTxt, () =>
    {
        OnOutOffPack();
        SetPackIconActive(false);
    });
}
