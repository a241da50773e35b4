/*
 * Shows one entry of a piece's Bonuses under its tier's badge, lit or dimmed by comparing the
 * piece's tier with the row's.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The bonus that one tier unlocks, dimmed until the piece has reached that tier.</summary>
public sealed class EquipmentBonusStatElement : Component
{
    private const float LockedAlpha = 0.6f;

    public required SceneObject activeBG;
    public required Picture tierIcon;
    public required SceneObject lockIcon;
    public required FadeGroup active;
    public required Label statNameTxt;
    public required Label statNumberTxt;

    /// <summary>
    /// Entries without a bonus get no row, so a row's place in the panel's list does not tell its
    /// tier; UpdateInfo passes this value back to SetupData.
    /// </summary>
    public int Tier { get; private set; }

    public void SetupData(string id, int tier)
    {
        Tier = tier;
        var equipment = new Equipment(id);
        // The tier is both the position in Bonuses and the threshold below: a piece at tier 2
        // lights rows 1 and 2 and leaves 3 locked.
        var bonus = equipment.Bonuses[tier];
        tierIcon.Sprite = GearIcons.TierBadge(tier);
        statNameTxt.Text = $"{bonus.Stat}:";
        statNumberTxt.Text = bonus.ReadsAsPercentage ? $"{bonus.value}%" : $"+{bonus.value}";

        var isUnlocked = equipment.Tier >= tier;
        activeBG.SetActive(isUnlocked);
        lockIcon.SetActive(!isUnlocked);
        active.Alpha = isUnlocked ? 1 : LockedAlpha;
    }
}
