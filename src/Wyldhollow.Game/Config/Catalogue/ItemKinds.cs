namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The kinds of item that the game treats apart, told by their ids.</summary>
public static class ItemKinds
{
    public static bool IsCurrency(string itemId) => itemId.StartsWith('c');

    public static bool IsEquipment(string itemId) => itemId.StartsWith('e');

    public static bool IsBuff(string itemId) => itemId.Contains("buff");
}
