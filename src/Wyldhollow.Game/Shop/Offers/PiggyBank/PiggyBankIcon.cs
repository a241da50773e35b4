/*
 * Keeps the head-up display's view of the bank in step with the level and gem count in
 * PiggyBankState. OnEnable subscribes and runs Init, which picks the pack for the stored level,
 * copies the stored count into a field and redraws through UpdatePiggy. A dropped resource may add
 * a gem through FillPiggy, which stores the count at once, while the redraw waits for
 * OnUpdatePiggyBank and the gem's flight. At capacity UpdatePiggy hands over to ChangeStateMax,
 * whose flag stops further gems until Init clears it. A click leads to the panel of the current
 * level, the first time by way of the tutorial.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.World.Props;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>The bank on the head-up display, which fills with gems while the player gathers.</summary>
public sealed class PiggyBankIcon : BasePackIcon
{
    public const string PIGGY_TUT = "piggy_tut";
    /// <summary>
    /// A percentage: CanDropGem compares it with a roll between 0 and 100, so about 30 resource
    /// drops in 100 bring a gem.
    /// </summary>
    public const int DROP_RATE = 30;

    /// <summary>The time that a gem takes to fly to the bank.</summary>
    internal const float FlightSeconds = 1;

    private const float PointerDelay = 0.2f;
    /// <summary>
    /// PIGGY_TUT holds how far the introduction has got: 0 for nothing yet, 1 once the hand has
    /// pointed at the icon, 2 once the tutorial has opened.
    /// </summary>
    private const int PointerShown = 1;
    private const int TutorialShown = 2;

    private static readonly OzmMessageType[] Topics =
        [OnDropResource, OnUpdatePiggyBank, OnCompleteQuest, OnBuyIAP, OnChangeLanguage];

    public required FillProgres fillProgres;
    public required Label progressTxt;
    public required SceneObject gemIcon;
    public required SceneObject notify;
    public required SceneObject piggy;
    public required Template<PiggyBankTutorial> piggyTutorial;
    public required Label saleTxt;
    public required UISkeletonAnimationController piggySkeleton;
    public required Template<PiggyBankPanel>[] piggyBankPanels;
    public required SceneObject piggyBtnTutorial;

    /// <summary>
    /// Runs ahead of the bar and label while gems are in flight, since FillPiggy raises it before
    /// UpdatePiggy draws it.
    /// </summary>
    private int amount;
    private bool isMaxPiggy;

    /// <summary>
    /// Needs a pack, so callers check for null first.
    /// </summary>
    private int Capacity => PiggyBankState.CapacityOf(pack!);

    public override void Init()
    {
        // Levels count from 1 and each needs a panel: with four panels, level 5 hides the icon.
        // Leaving here keeps the earlier pack and count as they were.
        if (!CanShowPack() || PiggyBankState.Level > piggyBankPanels.Length)
        {
            SetPackIconActive(false);
            return;
        }

        if (PiggyBankState.Level == 1 && DataWrapperIAP.HasBoughtPack(PiggyBankState.PackNameOf(1)))
            PiggyBankState.Level = 2;

        notify.SetActive(false);
        pack = PackCatalogue.Require(PiggyBankState.PackNameOf(PiggyBankState.Level));
        (amount, isMaxPiggy) = (PiggyBankState.Amount, false);
        // The lambda reads the field when it runs, so the label can follow a later change of pack.
        saleTxt.Follow(() => pack?.TagText ?? "");
        piggySkeleton.SetMachineSkin($"{PiggyBankState.Level}");
        UpdatePiggy();
    }

    public bool CanShowPack() => IsUnlocked;

    /// <summary>
    /// The null check must stand before Capacity, which dereferences the pack. The roll is part of
    /// the answer, so two calls in a row can differ.
    /// </summary>
    public bool CanDropGem() =>
        CanShowPack() && pack is not null && !isMaxPiggy && amount < Capacity && Chance.Range(0f, 100f) < DROP_RATE;

    /// <summary>The gem counts as it drops, whether or not the player picks it up.</summary>
    public void FillPiggy(Vector2 positionGem, int amount)
    {
        if (!CanDropGem())
            return;

        ItemEventProp.Spawn(Items.Gems, positionGem, piggy);
        // The check above comes before the addition. Handle passes 1, so from there the count
        // stops exactly at Capacity.
        this.amount += amount;
        PiggyBankState.Amount = this.amount;
    }

    public void UpdatePiggy()
    {
        if (pack is null)
            return;

        var isFull = amount >= Capacity;
        gemIcon.SetActive(!isFull);
        fillProgres.Owner.SetActive(!isFull);
        // The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would give
        // 0. CapacityOf returns at least 1, so the divisor is never zero.
        fillProgres.FillAmountProgress((float)amount / Capacity);
        if (isFull)
        {
            ChangeStateMax();
            return;
        }

        piggySkeleton.PlayAnimation("idle", isLoop: true);
        progressTxt.Text = $"{amount}/{Capacity}";
    }

    /// <summary>
    /// Also called on a change of language, to write the translated word again, so it must stay
    /// harmless to repeat.
    /// </summary>
    public void ChangeStateMax()
    {
        piggySkeleton.PlayAnimation("max", isLoop: true);
        isMaxPiggy = true;
        progressTxt.Text = GameUtils.GetTranslateText("Max");
        notify.SetActive(true);
    }

    public void OnClickPiggyBtn()
    {
        piggyBtnTutorial.SetActive(false);
        if (Preferences.GetInt(PIGGY_TUT) >= TutorialShown)
        {
            ShowPiggyPanel();
            return;
        }

        // Stored before the tutorial opens, so it counts as seen even if the player never finishes
        // it. The panel follows as its closing action.
        Preferences.SetInt(PIGGY_TUT, TutorialShown);
        ShowTutorial(ShowPiggyPanel);
    }

    public void ShowPiggyPanel() => piggyBankPanels[PiggyBankState.Level - 1].Spawn(PopupManager.Instance!.Owner);

    public void ShowTutorial(Action? onClose) => piggyTutorial.Spawn(PopupManager.Instance!.Owner).onClose = onClose;

    public void LevelUpPiggy()
    {
        // The stored count is left alone. Going past the last panel makes Init hide the icon.
        PiggyBankState.Level++;
        Init();
    }

    public void FullPiggy()
    {
        if (pack is null)
            return;

        PiggyBankState.Amount = amount = Capacity;
        UpdatePiggy();
    }

    public override void Handle(Message message)
    {
        switch (message.type)
        {
            case OnDropResource:
                FillPiggy(message.Get<Vector2>(0), 1);
                break;
            case OnBuyIAP:
            // The guard belongs to the quest label alone, so any purchase gets here. Dropping the
            // topic makes this happen once until OnEnable subscribes again.
            case OnCompleteQuest when message.IsAbout(OnCompleteQuest, UNLOCK_QUEST):
                Bus.Unsubscribe(this, message.type);
                EnablePack();
                break;
            // Below the maximum the label holds only digits, which need no translation.
            case OnChangeLanguage when isMaxPiggy:
                ChangeStateMax();
                break;
            case OnUpdatePiggyBank:
                // The count is read after the delay, so gems that dropped meanwhile are drawn too.
                After(FlightSeconds, UpdatePiggy);
                break;
        }
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, Topics);
        Init();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Topics);

    protected override void EnablePack()
    {
        if (!CanShowPack())
            return;

        // Must come before Init, which may hide the icon again when the level has no panel.
        SetPackIconActive(true);
        Init();
        After(PointerDelay, PointAtIconOnce);
    }

    private void PointAtIconOnce()
    {
        if (Preferences.GetInt(PIGGY_TUT) >= PointerShown)
            return;

        Preferences.SetInt(PIGGY_TUT, PointerShown);
        piggyBtnTutorial.SetActive(true);
    }
}
