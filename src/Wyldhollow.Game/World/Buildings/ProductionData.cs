namespace Wyldhollow.Game.World.Buildings;

/// <summary>What a manual producer uses up: <paramref name="rate"/> of the ingredient for each product.</summary>
public sealed record ProductionData(string ingredient, int rate);
