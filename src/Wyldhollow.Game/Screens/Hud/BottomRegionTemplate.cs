/*
 * Builds the bottom bar in two halves, shop and gear on the left, map and bag on the right, and
 * connects them to a BottomRegionController. The map mode decides two things: whether the map
 * button is active and whether the inventory list stands above the buttons.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.Screens.Backpack;

namespace Wyldhollow.Game.Screens.Hud;

/// <summary>Four captioned buttons, under the list of what the player carries.</summary>
public static class BottomRegionTemplate
{
    private const float ButtonSize = 128;

    /// <summary>
    /// One style shared by every bar that is built. It runs in real time, so a paused game does not
    /// freeze it.
    /// </summary>
    private static readonly ParticleStyle Overflow = new()
    {
        Sprites = [ParticleShapes.Spark],
        Colors = [Theme.Red.Middle, Theme.Gold.Middle, Theme.Red.Light],
        Rate = 7,
        Lifetime = (0.5f, 0.8f),
        Speed = (70, 130),
        Direction = (55, 125),
        Area = new Vector2(40, 8),
        Scale = (20, 34),
        EndScale = 0.4f,
        FollowsEmitter = true,
        RealTime = true,
    };

    public static SceneObject Build(MapMode mode)
    {
        // The gear button starts hidden and is shown by the controller once the sword is unlocked.
        // Its badge is switched off in the controller's OnStart.
        var left = Kit.Row(
            Kit.IconButton("ui_shop", out var shop, ButtonSize).WithCaption("bar_shop"),
            Kit.IconButton("ui_sword", out var gear, ButtonSize).WithCaption("bar_gear").WithBadge(out var gearBadge)
                .Hidden());
        // The bag starts hidden too. The particle piece is its child, so the effect cannot be seen
        // before the bag is, whatever the fill.
        var right = Kit.Row(
            Kit.IconButton("ui_map", out var map, ButtonSize).WithCaption("bar_map"),
            Kit.IconButton("ui_bag", out var bag, ButtonSize).WithCaption(out var count).Hidden().Containing(
                Kit.Piece("Full").Floating(Anchor.Center, 0, 30).With(new ParticleEmitter(Overflow) { Reach = 200 })
                    .Out(out var full)));
        var bar = new BottomRegionController
        {
            shopBtn = shop,
            equipmentBtn = gear,
            backpackBtn = bag,
            mapBtn = map,
            leftSideAnimator = left.Animated("pop").Get<AnimationMachine>(),
            rightSideAnimator = right.Animated("pop").Get<AnimationMachine>(),
            backpackSlotTxt = count,
            fxFullBag = full,
            equipmentNoti = gearBadge,
        };
        // These are the only links from the buttons to the controller; a button added to the rows
        // does nothing until it is connected here.
        shop.Clicked += bar.OnClickShop;
        gear.Clicked += bar.OnClickEquipment;
        map.Clicked += bar.OnClickMap;
        bag.Clicked += bar.OnClickBackpack;

        // A dungeon is left by its own door, not by sea.
        map.Owner.SetActive(mode != MapMode.Dungeon);

        // The controller sits on the row of buttons, not on the column, so the inventory list is
        // its sibling and not its child.
        var buttons = Kit.Row(left, right).Named("Bottom bar").With(bar);
        return mode == MapMode.Dungeon
            ? buttons
            : Kit.Column(InventoryTemplate.Build(), buttons).Aligning(Alignment.End);
    }
}
