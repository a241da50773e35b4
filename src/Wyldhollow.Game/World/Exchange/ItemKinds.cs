namespace Wyldhollow.Game.World.Exchange;

/// <summary>The kinds of item that the world treats apart, told by the first letter of the id.</summary>
public static class ItemKinds
{
    public static bool IsCurrency(string itemId) => itemId.StartsWith('c');

    public static bool IsEquipment(string itemId) => itemId.StartsWith('e');
}
