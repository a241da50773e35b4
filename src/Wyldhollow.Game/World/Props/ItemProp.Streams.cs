namespace Wyldhollow.Game.World.Props;

// Amounts of an item, as streams of icons that leave one after another.
public sealed partial class ItemProp
{
    private const int MostIcons = 30;
    private const float IconSpacing = 0.1f;

    public static void Spawn(string itemId, int amount, Vector2 screenPoint, SceneObject? target, bool isOverlay)
    {
        for (var i = 0; i < Math.Min(amount, MostIcons); i++)
            Spawn(itemId, screenPoint, target, i * IconSpacing, isOverlay);
    }
}
