namespace Wyldhollow.Game.Config;

/// <summary>Which building each kind of animal belongs to.</summary>
public sealed class ConfigWrapperAnimal : SingletonConfigWrapper<ConfigWrapperAnimal>
{
    private AnimalData[] animalDatas = [];

    public static AnimalData? GetAnimalData(string id) => Array.Find(Instance.animalDatas, row => row.id == id);

    // Every animal on the maps needs its row, and the pen that its row names.
    protected override void Load()
    {
        animalDatas = Reader.GetAllConfigDataByMap<AnimalData>(TableKeys.Animals);
        Reader.RequireShippedRows<AnimalData>(TableKeys.Animals, animalDatas.Select(row => row.id), row => row.id, byMap: true);
        if (animalDatas.FirstOrDefault(row => ConfigWrapperBuilding.GetBuildingData(row.buildingId) is null) is { } stray)
            throw new InvalidDataException($"The animal {stray.id} lives in the building {stray.buildingId}, which has no row.");
    }
}
