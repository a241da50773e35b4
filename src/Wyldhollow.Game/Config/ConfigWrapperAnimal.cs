namespace Wyldhollow.Game.Config;

/// <summary>Which building each kind of animal belongs to.</summary>
public sealed class ConfigWrapperAnimal : SingletonConfigWrapper<ConfigWrapperAnimal>
{
    private AnimalData[] animalDatas = [];

    public static AnimalData? GetAnimalData(string id) => Array.Find(Instance.animalDatas, row => row.id == id);

    protected override void Load() => animalDatas = Reader.GetAllConfigDataByMap<AnimalData>(TableKeys.Animals);
}
