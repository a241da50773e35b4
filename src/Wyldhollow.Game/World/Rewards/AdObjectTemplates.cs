/*
 * Builds the chest, the pile, the buff stand and the reward house from their placements. Each
 * method joins drawings, a solid base and the component that runs the object, and gives that
 * component the parts it has to change later. Objects with two states hold one child for each, and
 * whatever belongs to a single state is placed inside that child.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Chests;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>The things on the island that offer a reward for an ad or for gems.</summary>
public static class AdObjectTemplates
{
    /// <summary>
    /// The drawing is chosen by the type's name in lower case, so a type called Gold needs
    /// "chest_gold". The chest is also passed to its area, to be told who enters and leaves.
    /// </summary>
    public static SceneObject Chest(Placement placement)
    {
        var type = placement.Choice<ChestAdsUI.ChestType>("chestType");
        var chest = new AdChestObject { id = placement.Id, uniqueId = placement.Text("uniqueId"), chestType = type };
        return new SceneObject(placement.Id).With(chest).Containing(
            Drawing($"chest_{type.ToString().ToLowerInvariant()}"),
            Hovering("ui_video", 0.5f, height: 1.15f),
            Solid(ChestTemplate.Box),
            Area(ChestTemplate.Reach, chest));
    }

    /// <summary>
    /// The two states use the same drawing, greyed when inactive. The button is a child of the
    /// ready state, so it can never show on a pile that is switched off.
    /// </summary>
    public static SceneObject Pile(Placement placement)
    {
        var (active, inactive) = (new SceneObject("Ready"), Drawing("ad_pile"));
        inactive.Get<SpriteView>().Grey = true;
        var face = Kit.Row(
            Kit.Icon("ui_video", 52), Kit.Icon(RewardOf(placement), 52), Kit.Text(Theme.Bold, out var quantity));
        var button = TapButton(Theme.Blue, face, out var tap).At(0, 1.9f).Hidden();
        var pile = new AdResourceObject
        {
            id = placement.Id,
            uniqueId = placement.Text("uniqueId"),
            groupActive = active,
            groupInactive = inactive,
            btnAds = button,
            textQuantity = quantity,
        };
        // Linked only now, because the pile needs the finished button and the button needs the
        // pile's method.
        tap.onClick = pile.OnClickWatchAds;
        active.Containing(Drawing("ad_pile"), Hovering(RewardOf(placement), 0.55f, height: 0.5f), button);
        return new SceneObject(placement.Id).With(pile)
            .Containing(active, inactive, Solid(Footprint.Oval(1.2f, 0.6f)), Area(Footprint.Oval(4, 2.4f), pile));
    }

    public static SceneObject BuffStand(Placement placement)
    {
        var (active, inactive) = (new SceneObject("Lit"), Drawing("buff_stand_off"));
        var stand = new AdBuffObject
        {
            id = placement.Id,
            buffName = placement.Text("buffName"),
            groupActive = active,
            groupInactive = inactive,
        };
        // The trigger area belongs to the lit state, while the solid base below hangs on the root
        // and blocks walkers in both.
        active.Containing(
            Drawing("buff_stand"),
            Hovering(stand.buffName, 0.7f, height: 1.1f),
            Area(Footprint.Oval(1.8f, 1.1f), stand));
        return new SceneObject(placement.Id).With(stand)
            .Containing(active, inactive, Solid(Footprint.Oval(0.7f, 0.35f)));
    }

    /// <summary>
    /// The price is read once and given to both the label and the seller, so the player pays what
    /// the button shows; a placement without a price costs 2.
    /// </summary>
    public static SceneObject RewardHouse(Placement placement)
    {
        var price = placement.Whole("price", fallback: 2);
        var face = Kit.Row(
            Kit.Icon(RewardOf(placement), 52), Kit.Text(Theme.Bold, out var quantity),
            Kit.Piece("Gap").Width(12),
            Kit.Icon(Items.Gems, 44), Kit.Literal(Theme.Bold, $"{price}"));
        var house = new SceneObject(placement.Id).Containing(
            Drawing("reward_house"),
            Solid(Footprint.Diamond(2.4f, 1.2f)),
            Area(PadArea, out var yard).At(Tiles(-1.5f, 0)),
            TapButton(Theme.Green, face, out var tap).At(0, 2.3f).Out(out var button));

        // Created after the house, because it needs the button, the label and the yard made above.
        // The yard is the area in which the bought goods are scattered.
        var seller = new AdHouseObject
        {
            id = placement.Id,
            price = price,
            btn = button,
            textQuantity = quantity,
            dropBound = yard,
        };
        tap.onClick = seller.OnClickBuy;
        return house.With(seller);
    }

    /// <summary>
    /// Falls back to the gift icon when the object has no rewards, so the sign is never without an
    /// icon id.
    /// </summary>
    private static string RewardOf(Placement placement) =>
        ConfigWrapperObject.GetObjectData(placement.Id).rewards.FirstOrDefault()?.id ?? "ui_gift";

    private static SceneObject Hovering(string iconId, float scale, float height)
    {
        var icon = Icon(iconId, scale);
        // A negative depth brings the icon forward, and the higher it hangs the further: at height
        // 1.15 it is -1.45, at 0.5 it is -0.8.
        icon.Get<SpriteView>().Depth = -height - 0.3f;
        return new SceneObject("Hover").At(0, height).With(new AnimationMachine("hover"))
            .Containing(new SceneObject("Bob").Containing(icon));
    }

    /// <summary>
    /// Returns the object to place and hands out the collider, whose onClick the caller has to set;
    /// until then a tap has nothing to run.
    /// </summary>
    private static SceneObject TapButton(Tone tone, SceneObject face, out ButtonCollider tap)
    {
        var slab = Kit.InWorld(face.Spaced(6).Backed(tone.Slab).Padded(new Insets(20, 10, 20, 18)));
        return Area(Footprint.Box(2.2f, 0.9f), out _).OnLayer(Layers.UI).Named("Button")
            .With(new ButtonCollider { button = slab }, out tap).Containing(slab);
    }
}
