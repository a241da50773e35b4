/*
 * Splits amounts of items into single launches with staggered delays. The Spawn overloads wrap
 * their source, a screen point or a scene object, in a Launcher and pass it to Stream, which caps
 * the amount and launches the icons. Lists go through StreamAll, which groups the items by target
 * and carries the count of icons sent from one item to the next.
 */
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.World.Props;

// Amounts and lists of items, as streams of icons that leave one after another.
public sealed partial class ItemProp
{
    private const int MostIcons = 30;
    private const float IconSpacing = 0.1f;

    // The gear button is not there before the sword is.
    private static SceneObject? GearOrBag =>
        BottomRegionController.Instance is { } bar
            ? (bar.equipmentBtn.IsActive ? bar.equipmentBtn : bar.backpackBtn).Owner
            : null;

    /// <summary>
    /// Hides where the icons come from, so that Stream and StreamAll serve points and objects
    /// alike.
    /// </summary>
    private delegate void Launcher(string itemId, SceneObject? target, float delay);

    public static void Spawn(string itemId, int amount, Vector2 screenPoint, SceneObject? target, bool isOverlay) =>
        Stream(itemId, amount, target, iconsAhead: 0, From(screenPoint, isOverlay));

    public static void Spawn(string itemId, int amount, Vector2 screenPoint, bool isOverlay = false) =>
        Spawn(itemId, amount, screenPoint, TargetOf(itemId), isOverlay);

    public static void Spawn(string itemId, int amount, SceneObject spawn, bool isOverlay = false) =>
        Stream(itemId, amount, TargetOf(itemId), iconsAhead: 0, From(spawn, isOverlay));

    public static void Spawn(IEnumerable<CountObject> items, Vector2 screenPoint, bool isOverlay = false) =>
        StreamAll(items, From(screenPoint, isOverlay));

    public static void Spawn(IEnumerable<CountObject> items, SceneObject spawn, bool isOverlay = false) =>
        StreamAll(items, From(spawn, isOverlay));

    private static Launcher From(Vector2 screenPoint, bool isOverlay) =>
        (itemId, target, delay) => Spawn(itemId, screenPoint, target, delay, isOverlay);

    private static Launcher From(SceneObject spawn, bool isOverlay) =>
        (itemId, target, delay) => Spawn(itemId, spawn, target, delay, isOverlay);

    // Items that share a widget queue behind one another.
    private static void StreamAll(IEnumerable<CountObject> items, Launcher launch)
    {
        // Items whose widget is missing share the null key, and their launches come to nothing.
        foreach (var queue in items.GroupBy(item => TargetOf(item.id)))
        {
            var sent = 0;
            foreach (var item in queue)
                sent = Stream(item.id, item.Count, queue.Key, sent, launch);
        }
    }

    /// <summary>Answers how many icons are now on their way to the target.</summary>
    private static int Stream(string itemId, int amount, SceneObject? target, int iconsAhead, Launcher launch)
    {
        // With 4 icons ahead and an amount of 50, the clamp gives 30, so sent is 34 and the delays
        // run from 0.4 to 3.3 seconds. An amount of zero or less launches nothing and hands
        // iconsAhead back unchanged, which leaves no gap in the queue.
        var sent = iconsAhead + Math.Clamp(amount, 0, MostIcons);
        for (var i = iconsAhead; i < sent; i++)
            launch(itemId, target, i * IconSpacing);
        TopRegionController.Instance?.ManualUpdateCurrency(itemId, sent * IconSpacing, FlightSeconds);
        return sent;
    }

    /// <summary>
    /// The cases are tried in order, so the ids named first keep their own icon even if they also
    /// count as currency. The answer is null while the bar that holds the widget does not exist.
    /// </summary>
    private static SceneObject? TargetOf(string itemId) => itemId switch
    {
        Constants.ID.GEM_ID => TopRegionController.Instance?.gemIcon,
        Constants.ID.COIN_ID => TopRegionController.Instance?.coinIcon,
        Constants.ID.EXP_ID or Constants.ID.EXP_COMBAT_ID => TopRegionController.Instance?.expIcon,
        _ when ItemKinds.IsEquipment(itemId) || ItemKinds.IsCurrency(itemId) => GearOrBag,
        _ => BottomRegionController.Instance?.backpackBtn.Owner,
    };
}
