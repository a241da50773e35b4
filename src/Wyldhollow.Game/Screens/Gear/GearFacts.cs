using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>What the gear screens ask about a piece of equipment, and about its bonuses.</summary>
public static class GearFacts
{
    extension(Equipment piece)
    {
        public float MainValue => ConfigWrapperEquipment.GetMainStat(piece.EquipmentId, piece.Tier, piece.Level);

        /// <summary>By how much it beats the piece worn in its slot; null when that slot is empty.</summary>
        public float? GainOverWorn => DataWrapperEquipment.GetEquippedEquipmentInSlot(piece.Slot) is { } worn
            ? piece.MainValue - new Equipment(worn).MainValue
            : null;

        public StatModifier[] Bonuses => ConfigWrapperEquipment.GetAllBonusStat(piece.EquipmentId);

        public string Rune => ConfigWrapperEquipment.GetRuneRequirement(piece.EquipmentId);

        public string TierUpItem => ConfigWrapperEquipment.GetTierUpRequirement(piece.Tier);

        public bool HasLevelsLeft => !ConfigWrapperEquipment.IsMaxLevelOfTier(piece.Tier, piece.Level)
            && !ConfigWrapperEquipment.IsMaxLevel(piece.Level);

        public bool AwaitsTierUp => ConfigWrapperEquipment.IsMaxLevelOfTier(piece.Tier, piece.Level)
            && !ConfigWrapperEquipment.IsMaxLevel(piece.Level);

        public bool IsTierUpItemHeld => DataWrapperItem.HasItem(Constants.ID.PLAYER_ID, piece.TierUpItem);
    }

    extension(StatModifier bonus)
    {
        public bool ReadsAsPercentage => bonus.percentage || ConfigWrapperEquipment.IsStatFakePercentage(bonus.Stat);
    }
}
