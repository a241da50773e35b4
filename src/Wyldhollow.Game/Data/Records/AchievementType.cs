namespace Wyldhollow.Game.Data.Records;

/// <summary>What a quest or a lifetime counter counts. The numbers stand in saves and tables.</summary>
public enum AchievementType
{
    None = -1,
    MiningResource = 0,
    ReceiveItem = 1,
    Upgrade = 2,
    ConsumeItem = 3,
    SellItem = 4,
    BuyItem = 5,
    OpenZone = 6,
    CompleteCraftTool = 7,
    CompleteQuest = 8,
    Manual = 9,
    Villager = 10,
    UpgradeEquipment = 11,
    StartProduce = 12,
    TierUpEquipment = 13,
    SacrificeItem = 14,
}
