namespace Wyldhollow.Game.Combat;

/// <summary>A handle on one owned piece of equipment. Every property reads the saved record afresh.</summary>
public readonly struct Equipment(string uniqueId)
{
    public string UniqueId { get; } = uniqueId;

    public string EquipmentId => State.equipmentId;

    public int Tier => State.tier;

    public int Level => State.level;

    public bool IsEquipped => DataWrapperEquipment.IsEquipped(UniqueId);

    public EquipmentSlot Slot => ConfigWrapperEquipment.GetSlot(EquipmentId);

    private EquipmentState State => DataWrapperEquipment.GetEquipmentById(UniqueId)!;
}
