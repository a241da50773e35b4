namespace Wyldhollow.Game.Data;

/// <summary>The records of the chests in the world, told apart by id and cell.</summary>
public sealed class DataWrapperAdObject : SingletonDataWrapper<DataWrapperAdObject>
{
    public static AdObjectState GetAdObject(string objectId, Vector2IntSerializable gridCell) =>
        Record.adObjectState.FindOrAdd(
            state => state.id == objectId && state.gridCell.Equals(gridCell),
            () => new AdObjectState(objectId, gridCell));
}
