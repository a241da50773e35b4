/*
 * Writes one statistic row with its icon, name and coloured number. One SetupData takes a piece's
 * id and compares its main value with the worn piece, the other takes a ready bonus, and both end
 * in Show.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>A statistic that a piece has at every tier.</summary>
public sealed class EquipmentBaseStatElement : Component
{
    public required Picture statIcon;
    public required Label statNameTxt;
    public required Label statNumberTxt;

    /// <summary>The piece's main statistic, and how that differs from the worn piece's.</summary>
    public void SetupData(string uniqueId)
    {
        var equipment = new Equipment(uniqueId);
        var value = $"{(int)equipment.MainValue}";
        // The casts drop any fraction: a value of 120.7 with a gain of 15.4 reads 120 + 15. A gain
        // of zero or null leaves the plain number.
        Show(ConfigWrapperEquipment.GetMainStat(equipment.Slot), equipment.GainOverWorn switch
        {
            > 0 and var gain => $"{Highlighted(value)}<color=#18FF00> + {(int)gain}</color>",
            < 0 and var loss => $"{Highlighted(value)}<color=red> - {(int)-loss}</color>",
            _ => value,
        });
    }

    public void SetupData(StatModifier bonus) =>
        Show(bonus.Stat, Highlighted(bonus.ReadsAsPercentage ? $"{bonus.value}%" : $"{bonus.value}"));

    private static string Highlighted(string number) => $"<color=#FFEB45>{number}</color>";

    private void Show(StatType stat, string number)
    {
        statIcon.Sprite = GearIcons.Statistic(stat);
        statNameTxt.Text = $"{stat}:";
        statNumberTxt.Text = number;
    }
}
