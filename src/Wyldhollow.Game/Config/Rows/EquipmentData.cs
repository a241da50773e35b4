using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Config.Rows;

/// <summary>A piece of equipment: one formula and one bonus for each tier.</summary>
public sealed class EquipmentData
{
    public string id = "";
    public UpgradeFormulaData[] upgradeStat = [];
    public StatModifier[] bonusStat = [];
    public int slotId;

    public StatType Stat => ConfigWrapperEquipment.GetMainStat((EquipmentSlot)slotId);
}
