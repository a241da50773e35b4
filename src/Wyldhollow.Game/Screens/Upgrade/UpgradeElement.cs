/*
 * Shows one upgrade on a card and carries out its purchase. SetupData must come first, as it sets
 * the id that the rest reads; Init then redraws the card from the current level and can be called
 * again after a change. A click either raises the level, takes the cost and calls onUpgrade, or
 * sends the player to get what is missing. The card does not redraw itself after a purchase, so
 * that is up to the onUpgrade handler.
 */
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Shop.Storefront;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.Screens.Upgrade;

/// <summary>One upgrade: what the next level brings, and the button that pays for it.</summary>
public sealed class UpgradeElement : Component
{
    private const int StatDecimals = 2;

    public required Button btnUpgrade;
    public required Picture icon;
    public required Picture iconCost;
    public required Label nameTxt;
    public required Label descriptionTxt;
    public required Label levelTxt;
    public required Label priceTxt;
    public required SceneObject highlight;
    public required SceneObject btnMax;
    public required ParticleEmitter sparkles;
    public Action? onUpgrade;

    public string UpgradeId { get; private set; } = "";

    /// <summary>Only the first line of an upgrade's cost is charged.</summary>
    private CountStruct Cost => DataWrapperUpgrade.GetCurrentUpgradeCost(UpgradeId)[0];

    /// <summary>
    /// Positive when the player has too little: a cost of 50 with 30 owned gives 20, with 80 owned
    /// -30.
    /// </summary>
    private int Shortfall => Cost.count - DataWrapperItem.Owned(Cost.id);

    public void SetupData(string upgradeId)
    {
        UpgradeId = upgradeId;
        icon.ShowIcon(upgradeId);
        iconCost.ShowIcon(ConfigWrapperUpgrade.GetCostIds(upgradeId)[0]);
    }

    public void Init()
    {
        if (UpgradeId.Length == 0)
            return;

        var isMax = DataWrapperUpgrade.IsMaxLevel(UpgradeId);
        nameTxt.Text = GameUtils.GetTranslateText(NameKey.Of(UpgradeId));
        btnUpgrade.Owner.SetActive(!isMax);
        btnMax.SetActive(isMax);
        if (isMax)
            ShowMax();
        else
            ShowOffer(DataWrapperUpgrade.GetUpgradeLevel(UpgradeId));
    }

    public void OnClickUpgrade()
    {
        if (DataWrapperUpgrade.IsMaxLevel(UpgradeId))
            return;

        // Read before the level goes up, since Cost follows the current level and would then give
        // the next level's price.
        var cost = Cost;
        // The click itself is handed to ResourceMissingUI as the callback, so a retry checks the
        // level and the stock afresh.
        if (Shortfall > 0)
        {
            AudioManager.Current?.PlaySfx(Sounds.Refuse);
            if (cost.id == COIN_ID)
                ShopPanelController.Instance.OnClickShowCoinPackages();
            else
                ResourceMissingUI.Instance.Show([new CountObject(cost.id, Shortfall)], OnClickUpgrade);
            return;
        }

        DataWrapperUpgrade.IncreaseUpgradeLevel(UpgradeId);
        DataWrapperItem.RemoveItem(PLAYER_ID, cost.id, cost.count, $"upgrade_{UpgradeId}");
        TopRegionController.Instance?.ManualUpdateCurrency(COIN_ID, 0, 0);
        AudioManager.Current?.PlaySfx(Sounds.Upgrade);
        sparkles.Play();
        onUpgrade?.Invoke();
    }

    private void ShowMax()
    {
        levelTxt.Text = GameUtils.GetTranslateText("Max");
        descriptionTxt.Text = "";
        highlight.SetActive(false);
    }

    private void ShowOffer(int level)
    {
        priceTxt.Text = Cost.count.Shorten();
        btnUpgrade.SetTone(Shortfall > 0 ? Theme.Grey : Theme.Green);
        levelTxt.Text = $"Lv.{level}";
        descriptionTxt.Text =
            string.Format(GameUtils.GetTranslateText($"des_upgrade_{UpgradeId}"), StatAt(level), StatAt(level.Plus(1)));

        var wanted = QuestUI.Instance?.QuestInMainPanel?.Data.requirement;
        // With a quest for level 3, the card is lit at level 2 but not at 3. With no quest the id
        // is null and differs from UpgradeId, so Count is not read.
        highlight.SetActive(wanted?.id == UpgradeId && level < wanted.Count);
        if (highlight.IsActiveSelf)
            Owner.SiblingIndex = 0;
    }

    private float StatAt(int level)
    {
        // For bag capacity, inventoryAdded is counted at both levels shown: 5 added to a stat of
        // 20 gives 25.
        var added = UpgradeId == Constants.UpgradeID.PLAYER_BAG_CAPACITY
            ? this.GetManager<DataManager>()!.gameData.inventoryAdded
            : 0;
        return MathF.Round(added + ConfigWrapperUpgrade.GetUpgradeStat(UpgradeId, level), StatDecimals);
    }
}
