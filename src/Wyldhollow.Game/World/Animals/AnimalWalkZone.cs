using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Animals;

/// <summary>The ground on which the animals of one kind roam.</summary>
public sealed class AnimalWalkZone : Component
{
    private static readonly RunLocal<Dictionary<string, AnimalWalkZone>> WalkZone = new(() => []);

    public required string animalId;
    public required Collider col;

    /// <summary>Its children, in order, lead from the animals' building into the zone.</summary>
    public required SceneObject pathHolder;

    public Vector2[] HomePath => [.. pathHolder.Children.Select(point => point.Position)];

    public static AnimalWalkZone? GetAnimalZone(string animalId) => WalkZone.Value.GetValueOrDefault(animalId).OrNull();

    protected override void OnWake() => WalkZone.Value[animalId] = this;
}
