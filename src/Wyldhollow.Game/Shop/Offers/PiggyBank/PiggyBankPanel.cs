/*
 * Draws one level's bank from PiggyBankState and moves that state on after a sale. OnStart runs
 * Init, which fixes the level for this panel's life, binds the matching pack to the buy button and
 * calls UpdatePiggy. That method swaps the grey button for the green one at capacity. After a
 * purchase the new level and an empty count are stored, and the icon reads them again.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>Shows how full the bank is, and sells it once it is full.</summary>
public sealed class PiggyBankPanel : BasePackPanel, IMessageHandle
{
    public const string PACK_NAME = PackCatalogue.Prefix + "piggybank";
    public const string PIGGY_LEVEL = "piggy_level";
    public const string PIGGY_AMOUNT = "piggy_amount";
    public const int MAX_LEVEL_PIGGY = 4;

    /// <summary>
    /// The level whose pack must be bought twice before the bank moves on.
    /// </summary>
    private const int TwiceSoldLevel = 3;
    private const float NoticeSeconds = 2;

    public required Label amountTxt;
    public required Label progressTxt;
    public required Label saleTxt;
    public required FillProgres fillProgres;
    public required SceneObject gemPanel;
    public required SceneObject grayBtn;
    public required SceneObject greenBtn;
    public required UISkeletonAnimationController piggySkeleton;

    // Kept from the opening: the icon may have moved the stored level on before this panel hears of the purchase.
    private int level;

    /// <summary>
    /// Looked up at each use and null when there is no icon, hence the null-conditional calls.
    /// </summary>
    private static PiggyBankIcon? Icon => SceneDirector.FindFirst<PiggyBankIcon>();

    public void UpdatePiggy()
    {
        if (pack is null)
            return;

        var (amount, capacity) = (PiggyBankState.Amount, PiggyBankState.CapacityOf(pack));
        amountTxt.Text = $"{amount}";
        progressTxt.Text = $"{amount}/{capacity}";
        fillProgres.FillAmountProgress((float)amount / capacity);
        saleTxt.Text = pack.TagText;
        if (amount >= capacity)
            ChangeStateMax();
    }

    public void ChangeStateMax()
    {
        // Replaces the "amount/capacity" text that UpdatePiggy has just written.
        progressTxt.Text = GameUtils.GetTranslateText("Max");
        piggySkeleton.PlayAnimation("max", isLoop: true);
        gemPanel.SetActive(true);
        grayBtn.SetActive(false);
        greenBtn.SetActive(true);
    }

    public override void OnCompletedPurchase(string packName)
    {
        OnClickClose();
        var timesBought = Preferences.GetInt(packName) + 1;
        Preferences.SetInt(packName, timesBought);
        // Level 1 leads to 2. At level 3 the first purchase gives timesBought 1 and stays, and the
        // second gives 2 and leads to 4. Level 4 repeats without end.
        var staysAtLevel = level == MAX_LEVEL_PIGGY || (level == TwiceSoldLevel && timesBought == 1);
        PiggyBankState.Level = staysAtLevel ? level : level + 1;
        PiggyBankState.Amount = 0;
        // Comes after the writes above, because the icon takes its level and count from the stored
        // values.
        Icon?.Init();
    }

    public void OnClickGreyButton()
    {
        Notify.Instance.Show(GameUtils.GetTranslateText("piggy_notice"), Notify.Position.Center, NoticeSeconds);
        Notify.Instance.SetOverlay();
    }

    public void OnClickInfo() => Icon?.ShowTutorial(null);

    /// <summary>
    /// Needs no check of the type, as the panel subscribes to one topic only. The delay matches the
    /// icon's, so both change as the gem lands.
    /// </summary>
    public void Handle(Message message) => After(PiggyBankIcon.FlightSeconds, UpdatePiggy);

    protected override void Init()
    {
        level = PiggyBankState.Level;
        pack = PackCatalogue.Require(PiggyBankState.PackNameOf(level));
        customPack.SetupPack(PiggyBankState.PackNameOf(level));
        // Read after SetupPack has bound the pack's product to the buy button, so that both
        // buttons show the same price.
        grayBtn.FindInChildren<Label>()!.Text = customPack.iapButton.priceText.Text;
        piggySkeleton.SetMachineSkin($"{level}");
        UpdatePiggy();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnUpdatePiggyBank);

    protected override void OnStart() => Init();

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnUpdatePiggyBank);
}
