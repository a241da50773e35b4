namespace Wyldhollow.Game.Config.Rows;

/// <summary>The equipment that dungeons drop, in each difficulty.</summary>
public sealed class EquipmentDropData
{
    public EquipmentDrop[] dropDataNormal = [];
    public EquipmentDrop[] dropDataHard = [];
}
