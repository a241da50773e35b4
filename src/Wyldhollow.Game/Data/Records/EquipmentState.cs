/*
 * Holds the ids, tier and level of one owned piece, and passes changes to them through
 * DataManager.Store.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>One piece of equipment that the player owns.</summary>
public sealed class EquipmentState(string uniqueId, string equipmentId, int tier = 0, int level = 1)
{
    public string uniqueId = uniqueId;
    public string equipmentId = equipmentId;
    public int tier = tier;
    public int level = level;

    /// <summary>
    /// Gives level 0 explicitly, so the default level of 1 does not apply here.
    /// </summary>
    public EquipmentState() : this("", "", 0, 0)
    {
    }

    /// <summary>
    /// Leaves uniqueId empty; SaveCheck rejects a record in which two pieces share one, empty or
    /// not.
    /// </summary>
    public EquipmentState(string equipmentId, int tier, int level) : this("", equipmentId, tier, level)
    {
    }

    public string UniqueId { get => uniqueId; set => DataManager.Store(out uniqueId, value); }

    public string EquipmentId => equipmentId;

    public int Level { get => level; set => DataManager.Store(out level, value); }

    public int Tier { get => tier; set => DataManager.Store(out tier, value); }
}
