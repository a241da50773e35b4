using Wyldhollow.Game.Screens.Upgrade;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>Keeps as many animals as its upgrade says.</summary>
public sealed class AnimalBuilding : BaseBuilding
{
    public required string animalId;
    public required SceneObject spawnPos;

    private readonly List<BaseAnimal> spawnedAnimal = [];

    public override void Init()
    {
        base.Init();

        // A frame later the pen has woken, and the producers have caught up and used what they used.
        if (Level > 0)
            this.DelayInvoke(FillThePen, 0);
    }

    public void SpawnAnimal(bool shouldTeleport)
    {
        var animal = ObjectPool.Spawn<BaseAnimal>(animalId, position: spawnPos.Position)!;
        spawnedAnimal.Add(animal);
        animal.Init($"{animalId}_{spawnedAnimal.Count}");
        animal.GoHome(shouldTeleport);
    }

    public void OnOpenBuyPanel() => UpgradeUI.Instance.ShowOne(id);

    public void OnCloseBuyPanel() => UpgradeUI.CloseIfShowing();

    private void FillThePen()
    {
        // A damaged save can leave the building standing and the pen's zone under the sea.
        if (AnimalWalkZone.GetAnimalZone(animalId) is null)
            return;

        var walking = MapManager.Instance!.GetObjectsById(animalId)
            .Count(animal => animal.IsAlive && animal.Owner.IsActive);
        var teleport = spawnedAnimal.Count == 0 && Level > 1;
        for (var count = walking + CountOutProducing(); count < DataWrapperUpgrade.GetCurrentUpgradeStat(id); count++)
            SpawnAnimal(teleport);
    }

    private int CountOutProducing() =>
        SceneDirector.FindAll<ProductAnimalBuilding>().FirstOrDefault(user => user.animalId == animalId) is { } producer
            ? DataWrapperItem.GetItem(producer.Owner.Get<MapObject>().id, animalId)
            : 0;
}
