/*
 * Runs the popup for the piece in the equipment field, which Show sets first. ShowInfo rebuilds
 * the rows and ends in UpdateInfo, which refills what level, tier or wearing can change and is
 * therefore also called after each action. The row lists double as a sign that the popup is in
 * use: stats holds at least the main statistic's row from ShowInfo until RemoveRows, and
 * UpdateInfo does nothing while it is empty.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The popup about one owned piece: its statistics, its bonuses, and what can be done with it.</summary>
public sealed partial class EquipmentInfoPanelController : Component
{
    /// <summary>From this combat level on, gear can be improved.</summary>
    public const int LevellingCombatLevel = 2;

    /// <summary>
    /// Counts the common tier, which has no bonus to unlock; hence the + 1 in FixedBonusCount.
    /// </summary>
    private const int TierCount = 6;

    public required PopupFrame popupAnimator;
    public required EquipmentElement equipmentElement;
    public required Button equipBtn;
    public required Button unEquipBtn;
    public required Button levelUpBtn;
    public required Button tierUpBtn;
    public required Button maxLevelBtn;
    public required Label levelUpCoinTxt;
    public required Label levelUpRuneTxt;
    public required Label equipmentNameTxt;
    public required Label equipmentTierTxt;
    public required Picture iconRune;
    public required Picture iconOrb;
    public required Label orbTxt;
    public required SceneObject statHolder;
    public required SceneObject bonusStatHolder;
    public required SceneObject levelUpRequirement;
    public required SceneObject tierUpRequirement;
    public required Template<EquipmentBaseStatElement> statTemplate;
    public required Template<EquipmentBonusStatElement> bonusStatTemplate;

    private readonly List<EquipmentBaseStatElement> stats = [];
    private readonly List<EquipmentBonusStatElement> bonusStats = [];
    private Equipment equipment;

    public string UniqueId => equipment.UniqueId;

    /// <summary>The last five entries unlock with the tiers; those before them are always on.</summary>
    private int FixedBonusCount => Math.Max(0, equipment.Bonuses.Length - TierCount + 1);

    /// <summary>
    /// The result goes into a rich-text colour tag. A tier without a case of its own, Common
    /// included, gets the grey.
    /// </summary>
    public static string GetTierColor(int tier) => (EquipmentTier)tier switch
    {
        EquipmentTier.Uncommon => "#519124",
        EquipmentTier.Rare => "#236DAF",
        EquipmentTier.Epic => "#821AC3",
        EquipmentTier.Legendary => "#E7851C",
        EquipmentTier.Mythical => "#CF1420",
        _ => "#AAA9C5",
    };

    public void Show(string uniqueId)
    {
        equipment = new Equipment(uniqueId);
        ShowInfo();
        popupAnimator.Appear();
        iconRune.Sprite = GearIcons.Of(equipment.Rune);
    }

    public void ShowInfo()
    {
        // The popup can be hidden without being closed, which leaves the last piece's rows behind.
        RemoveRows();
        SetupBaseStat();
        SetupBonusStat();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // What the missing-resources popup bought may arrive after this popup has closed and dropped its rows.
        if (stats.Count == 0)
            return;

        equipmentElement.SetupData(UniqueId);
        // Only the first base row is refilled; the fixed bonuses after it were written when their
        // rows were made.
        stats[0].SetupData(UniqueId);
        foreach (var row in bonusStats)
            row.SetupData(UniqueId, row.Tier);
        ShowInTierColor(equipmentNameTxt, NameKey.Of(equipment.EquipmentId));
        // The tier's enum name serves as the translation key.
        ShowInTierColor(equipmentTierTxt, $"{(EquipmentTier)equipment.Tier}");

        var mayImprove = DataWrapperInfo.CombatLevel >= LevellingCombatLevel;
        // Null hides the level-up block, whether the combat level is below 2 or the piece has no
        // next level.
        ShowLevelUp(mayImprove ? LevelCost.OfNextLevel(equipment) : null);
        ShowTierUp(mayImprove && equipment.AwaitsTierUp);
        equipBtn.Owner.SetActive(!equipment.IsEquipped);
        unEquipBtn.Owner.SetActive(equipment.IsEquipped);
    }

    /// <summary>
    /// The rows go only once the popup is hidden, so they do not vanish while it is still in view.
    /// </summary>
    public void OnClose() => popupAnimator.Disappear(onHidden: RemoveRows);

    /// <summary>
    /// Only a held amount below the cost turns red: 3 of 5 is coloured, 5 of 5 is not.
    /// </summary>
    private static string HeldOfCost(int held, int cost) =>
        $"{(held < cost ? $"<color=#FF6363>{held.Shorten()}</color>" : held.Shorten())}/{cost.Shorten()}";

    private void ShowInTierColor(Label label, string key)
    {
        label.Text = $"<color={GetTierColor(equipment.Tier)}>{GameUtils.GetTranslateText(key)}</color>";

        // The common grey is too pale to read on a panel, and a dark edge would muddy the other colours.
        label.Outline = equipment.Tier == (int)EquipmentTier.Common ? Theme.Ink : Color.White;
    }

    private void SetupBaseStat()
    {
        // Added without data, for UpdateInfo to fill. It must stay first, because UpdateInfo finds
        // it at index 0.
        stats.Add(statTemplate.Spawn(statHolder));
        foreach (var bonus in equipment.Bonuses.Take(FixedBonusCount).Where(bonus => !bonus.IsNull))
        {
            stats.Add(statTemplate.Spawn(statHolder));
            stats[^1].SetupData(bonus);
        }
    }

    private void SetupBonusStat()
    {
        // The index is taken before skipping and filtering, so it remains the position in Bonuses,
        // which SetupData takes as the tier. With six entries, FixedBonusCount is 6 - 6 + 1 = 1:
        // entry 0 is a base row, and entries 1 to 5 become rows for tiers 1 to 5.
        foreach (var (tier, _) in equipment.Bonuses.Index().Skip(FixedBonusCount).Where(entry => !entry.Item.IsNull))
        {
            bonusStats.Add(bonusStatTemplate.Spawn(bonusStatHolder));
            bonusStats[^1].SetupData(UniqueId, tier);
        }
    }

    private void RemoveRows()
    {
        foreach (var row in stats.Concat<Component>(bonusStats))
            row.Owner.Destroy();
        // Empty lists make a late UpdateInfo return early instead of writing to destroyed rows.
        stats.Clear();
        bonusStats.Clear();
    }

    private void ShowLevelUp(LevelCost? next)
    {
        levelUpBtn.Owner.SetActive(next.HasValue);
        maxLevelBtn.Owner.SetActive(next.HasValue);
        levelUpRequirement.SetActive(next.HasValue);
        if (next is not { } cost)
        {
            levelUpCoinTxt.Text = levelUpRuneTxt.Text = GameUtils.GetTranslateText("Max");
            return;
        }

        levelUpCoinTxt.Text = HeldOfCost(DataWrapperItem.Coin, cost.Coins);
        levelUpRuneTxt.Text = HeldOfCost(cost.HeldRunes, cost.Runes);
    }

    private void ShowTierUp(bool isOffered)
    {
        tierUpBtn.Owner.SetActive(isOffered);
        tierUpRequirement.SetActive(isOffered);
        iconOrb.Sprite = GearIcons.Of(equipment.TierUpItem);
        orbTxt.Text = HeldOfCost(DataWrapperItem.Owned(equipment.TierUpItem), 1);
    }
}
