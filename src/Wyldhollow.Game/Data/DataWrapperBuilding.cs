namespace Wyldhollow.Game.Data;

/// <summary>The building records of the current map.</summary>
public sealed class DataWrapperBuilding : SingletonDataWrapper<DataWrapperBuilding>
{
    public static BuildingState GetBuilding(string buildingId) => DataWrapperMap.CurrentMap.GetBuilding(buildingId);
}
