using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Data.Records;

/// <summary>Everything a player has achieved. The fields' names and order are the save format.</summary>
public sealed class GameData
{
    public const string FirstSword = "e_first_sword";
    private const string FirstSwordRow = "e_0_1";

    public List<LiveopsLineData> liveopsDatas = [];
    public int level = 1;
    public int combatLevel = 1;
    public int exp;
    public int combatExp;
    public string currentMap = Islands.Wyldhollow;
    public List<string> tools = [];
    public List<InventoryState> inventories = [new(Constants.ID.PLAYER_ID)];
    public int ticketAdReward;
    public List<string> iapPackBought = [];
    public List<string> dialogs = [];
    public List<string> questsCompleted = [];
    public List<AchievementState> achievements = [];
    public List<CountObject> upgradeStates = [];
    public List<CountObject> timeStamps = [];

    /// <summary>In minutes.</summary>
    public int totalPlayTime;

    /// <summary>Dates as year * 10000 + month * 100 + day.</summary>
    public List<int> dayPlayed = [];
    public long firstDayTimeStamp;
    public int dungeonLoop = 1;

    /// <summary>Room in the bag beyond its upgrade.</summary>
    public int inventoryAdded;
    public int dailyRewardClaimed;
    public bool IsRemoveAds;
    public List<MapState> maps = [new(Islands.Wyldhollow)];
    public List<AdObjectState> adObjectState = [];
    public List<EquipmentState> equipments = [new(FirstSword, FirstSwordRow)];
    public List<string> equippedEquipments = [];

    /// <summary>An empty id means that there is none.</summary>
    public QuestState currentMainQuest = new();
    public List<QuestState> sideQuests = [];
    public List<Pack> customPacks = [];
    public PlayerInfo playerInfo = new();

    /// <summary>Mail claims that the server may have taken, and that are not yet paid.</summary>
    public List<MailClaim> mailClaims = [];

    /// <summary>Gift codes that the server may have taken, and that are not yet paid.</summary>
    public List<string> giftCodesClaimed = [];

    /// <summary>What is left of each market item; null in older saves, which kept it in the preferences.</summary>
    public List<CountObject>? marketItemsLeft;

    /// <summary>The market item drawn for each slot; null in older saves, which kept them in the preferences.</summary>
    public List<string>? marketSlots;

    /// <summary>A copy that shares this record's lists.</summary>
    public GameData GetClone() => (GameData)MemberwiseClone();
}
