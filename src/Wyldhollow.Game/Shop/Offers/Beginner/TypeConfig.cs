namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>The items that may fill a value pack once the main quests are past a number.</summary>
public sealed class TypeConfig
{
    public int questUnlock;
    public string[] typeRewards = [];
}
