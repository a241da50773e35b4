/*
 * Keeps the items that the player owns, which of them are worn, and the combat statistics that
 * follow from both. The record holds the lists that are saved; the dictionary beside it finds a
 * known item by its unique id, and adding or removing an item must change both. The statistics are
 * built at their first reading from the base values and the worn items, then adjusted piece by
 * piece as items are worn, taken off or altered. Initialize must run on a record before anything
 * else here is asked for, as it fills the dictionary and drops the statistics of the record
 * before.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Data;

/// <summary>The equipment that the player owns and wears, and the combat statistics that come of it.</summary>
public sealed class DataWrapperEquipment : SingletonDataWrapper<DataWrapperEquipment>, IMessageHandle
{
    /// <summary>
    /// AddEquipment refuses an equipment id that does not begin with this, even before the tables
    /// are asked.
    /// </summary>
    private const string IdPrefix = "e_";

    /// <summary>
    /// The known items by unique id, the same objects as in the record, so that a change made
    /// through either is seen in both.
    /// </summary>
    private Dictionary<string, EquipmentState> equipments = [];
    /// <summary>
    /// Null means not built yet: PlayerStats then builds it from the record.
    /// </summary>
    private CharacterCombatStatCollection? playerStats;

    /// <summary>Replaced whole on a combat level-up: read it again rather than keep it.</summary>
    public static CharacterCombatStatCollection PlayerStats
    {
        get
        {
            if (Instance.playerStats is null)
                InitPlayerStats();
            return Instance.playerStats!;
        }
    }

    /// <summary>
    /// Starts from the base values at the current combat level and puts each worn item on top, so
    /// it can be called again at will without counting an item twice.
    /// </summary>
    public static void InitPlayerStats()
    {
        var level = DataWrapperInfo.CombatLevel;
        var stats = Instance.playerStats = new CharacterCombatStatCollection(
        [
            .. Enum.GetValues<StatType>()
                .Select(type => new CharacterCombatStat(type, ConfigWrapperPlayerStat.GetPlayerBaseStat(type, level))),
        ]);
        foreach (var uniqueId in GetAllEquippedEquipments())
            stats.EquipEquipment(GetEquipmentStats(uniqueId));
    }

    /// <summary>The main statistic, then the bonuses.</summary>
    public static StatModifier[] GetEquipmentStats(string uniqueId)
    {
        // Throws for an id that is not in the dictionary; callers pass ids that they have found
        // there or among the worn ones.
        var item = Instance.equipments[uniqueId];
        var mainStat = ConfigWrapperEquipment.GetMainStat(SlotOf(uniqueId));
        var mainValue = ConfigWrapperEquipment.GetMainStat(item.equipmentId, item.tier, item.level);
        return
        [
            new StatModifier((int)mainStat, percentage: false, mainValue),
            .. ConfigWrapperEquipment.GetBonusStat(item.equipmentId, item.tier),
        ];
    }

    public static EquipmentState? GetEquipmentById(string? uniqueId) => Find(uniqueId, "Object Id is null or empty");

    public static EquipmentState[] GetAllEquipments() => [.. Record.equipments.Where(IsKnown)];

    public static string[] GetAllEquippedEquipments() => [.. Record.equippedEquipments];

    public static bool IsEquipped(string uniqueId) => Record.equippedEquipments.Contains(uniqueId);

    /// <summary>
    /// Null when nothing is worn in the slot. The slot is not saved but looked up through the item,
    /// so each worn id must be in the dictionary.
    /// </summary>
    public static string? GetEquippedEquipmentInSlot(EquipmentSlot slot) =>
        Record.equippedEquipments.Find(uniqueId => SlotOf(uniqueId) == slot);

    /// <summary>
    /// Returns null, after logging the reason, when the id or level is refused; nothing has been
    /// changed by then.
    /// </summary>
    public static EquipmentState? AddEquipment(string equipmentId, int tier = 0, int currentLevel = 1)
    {
        if (FaultOfNew(equipmentId, currentLevel) is { } fault)
        {
            Log.Error(fault);
            return null;
        }

        var item = new EquipmentState(equipmentId, tier, currentLevel) { UniqueId = NewUniqueId(equipmentId) };
        Instance.equipments.Add(item.uniqueId, Record.equipments.Keep(item));

        // The tier stands where other items have their amount.
        Bus.Send(OzmMessageType.OnReceiveItem, equipmentId, tier);
        return item;
    }

    public static void RemoveEquipment(string uniqueId)
    {
        if (Find(uniqueId) is not { } item)
            return;

        // Taken off while the dictionary still has the item: Unequip reads its statistics from
        // there and would throw after the removal.
        if (IsEquipped(uniqueId))
            Unequip(uniqueId);
        Instance.equipments.Remove(uniqueId);
        Record.equipments.Remove(item);
        DataManager.RequestSave();
    }

    /// <summary>Raises the item by that many levels.</summary>
    public static void UpgradeEquipment(string uniqueId, int level)
    {
        if (level == 0 || Find(uniqueId) is not { } item)
            return;

        Alter(uniqueId, () => item.Level = item.Level.Plus(level));
        Bus.Send(OzmMessageType.OnUpgradeEquipment, uniqueId, item.level);
        // Counted by slot number and not by item. Only a new best raises it: with 15 reached,
        // another item of that slot coming to 12 leaves it at 15.
        var best =
            DataWrapperQuest.GetAchievement(((int)SlotOf(uniqueId)).ToString(), AchievementType.UpgradeEquipment);
        best.Progress = Math.Max(best.Progress, item.level);
    }

    public static void TierUpEquiment(string uniqueId)
    {
        if (Find(uniqueId) is not { } item)
            return;

        Alter(uniqueId, () => item.Tier = item.Tier.Plus(1));
        // Read after the change, so the count goes to the tier reached: from 1 to 2 it is counted
        // under "2".
        DataWrapperQuest.GetAchievement(item.tier.ToString(), AchievementType.TierUpEquipment).Count();
        Bus.Send(OzmMessageType.OnTierUpEquipment, uniqueId);
    }

    /// <summary>Wears the item, in place of whatever was worn in its slot.</summary>
    public static void Equip(string uniqueId)
    {
        // Read before the worn list changes. If the statistics were first built after the Add
        // below, they would hold the new item already, and EquipEquipment would count it a second
        // time.
        var stats = PlayerStats;
        if (GetEquippedEquipmentInSlot(SlotOf(uniqueId)) is { } worn)
            Unequip(worn);

        Record.equippedEquipments.Add(uniqueId);
        stats.EquipEquipment(GetEquipmentStats(uniqueId));
        DataManager.RequestSave();
    }

    public static void Unequip(string uniqueId)
    {
        // Read first for the same reason as in Equip: statistics built after the removal would
        // lack the item, and it would then be taken off once too often.
        var stats = PlayerStats;
        if (Record.equippedEquipments.Remove(uniqueId))
            stats.UnequipEquipment(GetEquipmentStats(uniqueId));
        DataManager.RequestSave();
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        // Two known items with the same unique id would make this throw.
        equipments = data.equipments.Where(IsKnown).ToDictionary(item => item.uniqueId);
        // A worn id without a known item is dropped, since SlotOf and GetEquipmentStats would
        // throw on it.
        data.equippedEquipments.RemoveAll(uniqueId => !equipments.ContainsKey(uniqueId));
        playerStats = null;
        Bus.Subscribe(this, OzmMessageType.OnCombatLevelUp);
    }

    /// <summary>
    /// The base values depend on the combat level, so all is built anew.
    /// </summary>
    public void Handle(Message message) => InitPlayerStats();

    // A piece that the tables do not know stays in the save, unseen: they may know it again another day.
    private static bool IsKnown(EquipmentState item) =>
        ConfigWrapperEquipment.GetEquipmentById(item.equipmentId) is not null;

    private static EquipmentSlot SlotOf(string uniqueId) =>
        ConfigWrapperEquipment.GetSlot(Instance.equipments[uniqueId].equipmentId);

    private static EquipmentState? Find(string? uniqueId, string errorWhenEmpty = "Id is null or empty")
    {
        if (!string.IsNullOrEmpty(uniqueId))
            return Instance.equipments.GetValueOrDefault(uniqueId);

        Log.Error(errorWhenEmpty);
        return null;
    }

    /// <summary>
    /// Null means that there is no fault. A level of 0 or less is refused, as is an id without the
    /// prefix or without a row.
    /// </summary>
    private static string? FaultOfNew(string equipmentId, int level)
    {
        if (string.IsNullOrEmpty(equipmentId))
            return "Equipment Id is null or empty";

        var isKnown = equipmentId.StartsWith(IdPrefix)
            && ConfigWrapperEquipment.GetEquipmentById(equipmentId) is not null;
        return level > 0 && isKnown ? null : "Invalid";
    }

    /// <summary>
    /// The serial starts at the number of items in the record and rises until the id is free: with
    /// 3 items, 3 is tried first, then 4.
    /// </summary>
    private static string NewUniqueId(string equipmentId) =>
        Enumerable.InfiniteSequence(Record.equipments.Count, 1)
            .Select(serial => $"{equipmentId}_{serial}_{Clock.UtcNow.Ticks}")
            .First(uniqueId => !Instance.equipments.ContainsKey(uniqueId));

    /// <summary>Changes an item, keeping the player's statistics in step when it is worn.</summary>
    private static void Alter(string uniqueId, Action change)
    {
        // A worn item comes off with its old values and goes back on with the new ones: a main
        // value going from 10 to 12 is taken off as 10 and added as 12. Without the first step the
        // 10 would stay in the total. An item that is not worn is only changed.
        var stats = IsEquipped(uniqueId) ? PlayerStats : null;
        stats?.UnequipEquipment(GetEquipmentStats(uniqueId));
        change();
        stats?.EquipEquipment(GetEquipmentStats(uniqueId));
    }
}
