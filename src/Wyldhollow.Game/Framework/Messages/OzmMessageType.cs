namespace Wyldhollow.Game.Framework.Messages;

/// <summary>What a <see cref="Message"/> announces. Brackets give the payload; the rest carry none.</summary>
public enum OzmMessageType
{
    None = -1,

    /// <summary>[], or [true] when the whole record was replaced.</summary>
    OnDataChange = 0,

    /// <summary>[item id, amount]; for equipment the amount is its tier.</summary>
    OnReceiveItem = 1,

    /// <summary>[item id, amount]</summary>
    OnConsumeItem = 2,

    /// <summary>[id of what was emptied, taken or killed]</summary>
    OnMiningResource = 3,

    /// <summary>[world position, item id]</summary>
    OnDropResource = 4,

    /// <summary>[item id, amount]</summary>
    OnSellItem = 5,
    OnBuyItem = 6,

    /// <summary>[tool id]</summary>
    OnCompleteCraftTool = 7,

    /// <summary>[zone id]</summary>
    OnUnlockZone = 8,

    /// <summary>[quest id]</summary>
    OnCompleteQuest = 9,
    OnProgressQuest = 10,

    /// <summary>[quest id]</summary>
    OnSpawnQuest = 11,
    OnCompleteTutorial = 12,

    /// <summary>[dialogue id]</summary>
    OnCompleteDialog = 13,
    OnOpenTutorial = 14,
    OnLevelUp = 15,

    /// <summary>[worker id, material id]</summary>
    OnAssignJob = 16,

    /// <summary>[upgrade id, new level]</summary>
    OnUpgrade = 17,

    /// <summary>[buff id]</summary>
    OnTakeBuff = 18,

    /// <summary>[product id]</summary>
    OnStartProduce = 19,

    /// <summary>[buff id]</summary>
    OnEndBuff = 20,
    OnCloseLevelupUI = 21,
    OnClaimDailyReward = 22,
    OnClaimDailyMarket = 23,
    OnRefreshDailyMarket = 24,
    OnCloseMailBox = 25,

    /// <summary>[stage type]</summary>
    OnClearStage = 50,

    /// <summary>[the killed character]</summary>
    OnCharacterKilled = 51,
    OnCombatLevelUp = 52,

    /// <summary>[stage type]</summary>
    OnEnterStage = 54,

    /// <summary>[equipment unique id, new level]</summary>
    OnUpgradeEquipment = 60,

    /// <summary>[equipment unique id]</summary>
    OnEquipEquipment = 61,

    /// <summary>[equipment unique id]</summary>
    OnUnequipEquipment = 62,

    /// <summary>[equipment unique id]</summary>
    OnTierUpEquipment = 63,
    OnUpdateCharacterStat = 65,
    OnUpdateBaseHP = 66,
    OnChangeLanguage = 100,

    /// <summary>[placement name]</summary>
    OnWatchAds = 101,
    OnWatchAdsFull = 102,

    /// <summary>[pack name]</summary>
    OnBuyIAP = 103,
    OnOpenScene = 1000,
    OnCloseScene = 1001,
    OnChangeScene = 1002,
    OnReplaceData = 1003,
    OnUpdatePiggyBank = 1010,
    OnUpdateTicketReward = 1011,
    OnUpdateItemEvent = 1012,
    OnChangeAvatar = 1020,
}
