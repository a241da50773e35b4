namespace Wyldhollow.Game.Config.Rows;

/// <summary>A kind of animal, and the building whose recipe it follows.</summary>
public sealed class AnimalData
{
    public string id = "";
    public string buildingId = "";
}
