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
        var ids = animalDatas.Select(row => row.id);
        Reader.RequireShippedRows<AnimalData>(TableKeys.Animals, ids, row => row.id, byMap: true);
        var homeless = animalDatas.FirstOrDefault(row => ConfigWrapperBuilding.GetBuildingData(row.buildingId) is null);
        if (homeless is not null)
        {
            throw new InvalidDataException(
                $"The animal {homeless.id} lives in the building {homeless.buildingId}, which has no row.");
        }
    }
}
