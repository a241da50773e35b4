using Wyldhollow.Game.World.Animals;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>Sits beside a producer whose ingredient is an animal, and lets one out again after each product.</summary>
public sealed class ProductAnimalBuilding : Component
{
    public required string animalId;

    public void RespawnAnimal(string ingredientId, string productId) =>
        ObjectPool.Spawn<Chicken>(ingredientId, position: Position)?.OnRespawn();

    protected override void OnWake() => Owner.Get<ProductionManualBuilding>().onProduceOneProduct += RespawnAnimal;
}
