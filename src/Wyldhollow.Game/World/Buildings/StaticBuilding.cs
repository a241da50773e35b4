namespace Wyldhollow.Game.World.Buildings;

/// <summary>A building that does nothing of its own once built: a worker's house, or the shed of a farm.</summary>
public sealed class StaticBuilding : BaseBuilding;
