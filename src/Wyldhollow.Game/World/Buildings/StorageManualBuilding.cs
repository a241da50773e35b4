namespace Wyldhollow.Game.World.Buildings;

/// <summary>Marks a storage that is filled by hand. It has no behaviour.</summary>
public sealed class StorageManualBuilding : Component;
