/*
 * Keys the animal table: ConfigWrapperAnimal.GetAnimalData compares these ids exactly with those
 * of the rows.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the animals.</summary>
public static class AnimalIds
{
    public const string Hen = "a_1";
    public const string Cow = "a_2";
    public const string Sheep = "a_3";
    public const string Goat = "a_4";
    public const string Scorpion = "a_5";
}
