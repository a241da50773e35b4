/*
 * Adds its amount to the saved bag bonus each time it is taken, whatever the duration, then
 * announces the change and saves.
 */
namespace Wyldhollow.Game.World.Buffs;

/// <summary>A larger bag, for good.</summary>
public sealed class BuffInventory : BaseBuff
{
    public required int amount;

    public override void ActivateOnTaken(float duration)
    {
        var data = this.GetManager<DataManager>()!;
        data.gameData.inventoryAdded = data.gameData.inventoryAdded.Plus(amount);
        Bus.Send(OzmMessageType.OnDataChange);
        data.SaveData();
    }
}
