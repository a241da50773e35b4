/*
 * Builds the popup's equipment and materials pages and wires their controllers. Build lays out the
 * stage, sort row, card list and hidden info panel first, collecting the live parts through out
 * variables, then hands them to the controller. Stage assembles the hero, the slots and the two
 * statistics, while Materials reuses the backpack's page and cell.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The two pages of the gear popup. Each is named with the key of its title.</summary>
public static class EquipmentPanelTemplate
{
    private const float PageHeight = 760;
    private const float ListHeight = 286;
    private const float CardSize = 124;
    private const float SlotSize = 114;
    private const float HeroScale = 172;

    private static readonly Color Backdrop = Color.Hex(0x625e80);

    public static SceneObject Build(out EquipmentPanelController panel)
    {
        // Six cards of 124 and five gaps of 14 take 814 units across before padding.
        var cards = Kit.Grid(CardSize, CardSize, columns: 6).Spaced(14).Padded(12).Justifying(Alignment.Start);
        var page = Kit.Column(
            Stage(out var hero, out var attack, out var hitPoints).Out(out var stage),
            Kit.Row(
                Kit.Text(Theme.Heading, "gear_owned").AlignedLeft().Grow(),
                Kit.Button(Theme.Gold, out var sort, Kit.Text(Theme.Bold with { Size = 28 }, out var order))
                    .Named("Sort").Size(300, 64)),
            Kit.Scroll(out var list, cards).Height(ListHeight).Backed(Theme.Card),
            EquipmentInfoTemplate.Build(out var info).Floating(Anchor.Fill).Hidden());
        // The stage groups the slots by side and not by number, so they are sorted below for the
        // controller's SlotOf, which uses the slot number as an index.
        var slots = stage.FindAllInChildren<ActiveEquipmentElement>(includeHidden: true);
        panel = new EquipmentPanelController
        {
            activeEquipments = [.. slots.OrderBy(slot => slot.SlotEnum)],
            atkTxt = attack,
            hpTxt = hitPoints,
            sortTypeTxt = order,
            scrollElement = list,
            cardTemplate = new(Card),
            elementHolder = list.Content.Owner,
            equipmentInfoPanel = info,
            preview = hero,
        };
        sort.Clicked += panel.OnClickSort;
        return page.Named("gear_equipment").Spaced(12).Height(PageHeight).With(panel);
    }

    /// <summary>
    /// Page runs before the controller is created, so holder and note are already set when the
    /// initialiser reads them.
    /// </summary>
    public static SceneObject Materials() =>
        BackpackTemplate.Page("gear_materials", "gear_no_materials", out var holder, out var note).Height(PageHeight)
            .With(new ItemUpgradePanelController
            {
                cellTemplate = new(BackpackTemplate.Cell),
                itemHolder = holder,
                emptyNote = note,
            });

    private static SceneObject Card() => EquipmentCardTemplate.Tappable(CardSize, out _);

    private static SceneObject Stage(out Rig hero, out Label attack, out Label hitPoints) =>
        Kit.Piece("Stage").Grow().Backed(Theme.Outlined(Backdrop, Theme.Radius)).Containing(
            Kit.Group("Light", Kit.Rays(760, Color.Hex(0xfff0b0, 0.3f))).Margin(Theme.OutlineWidth)
                .Clipped(Theme.Radius),
            Kit.Art("Interface/dais", 270, 90).Anchored(Anchor.Bottom, 0, 66),
            Hero(out hero).Anchored(Anchor.Bottom, 0, 122),
            Slots(EquipmentSlot.Weapon, EquipmentSlot.Rune, EquipmentSlot.Ring).Anchored(Anchor.Left, 24, 0),
            Slots(EquipmentSlot.Helmet, EquipmentSlot.Armor, EquipmentSlot.Boot).Anchored(Anchor.Right, -24, 0),
            Kit.Row(Statistic(StatType.Attack, out attack), Statistic(StatType.Hp, out hitPoints))
                .Anchored(Anchor.Bottom, 0, 14));

    /// <summary>
    /// Three slots of 114 with two gaps of 8 make a column 358 high.
    /// </summary>
    private static SceneObject Slots(params EquipmentSlot[] slots) =>
        Kit.Column(slots.Select(slot => EquipmentCardTemplate.Slot(slot, SlotSize))).Spaced(8);

    /// <summary>
    /// The icon id contains the enum member's name, as in icon_attribute_Hp, so renaming a StatType
    /// member changes which icon is looked up.
    /// </summary>
    private static SceneObject Statistic(StatType stat, out Label value) =>
        Kit.Amount(Theme.Bold with { Size = 34 }, $"icon_attribute_{stat}", out value).Size(204, 54)
            .Backed(Theme.Shade);

    private static SceneObject Hero(out Rig rig)
    {
        var machine = new AnimationMachine(PlayerTemplate.Rig) { RealTime = true };
        // WeaponDrawn gets the same machine that is attached to the figure, so the stance it sets
        // on enabling acts on this hero.
        var figure = new SceneObject("Figure").With(new Rig(PlayerTemplate.Rig), out rig).With(machine)
            .With(new WeaponDrawn { animator = machine });
        // The outer piece has no size of its own, so the scale of 172 enlarges the figure without
        // enlarging its place in the layout.
        return Kit.Piece("Hero").Size(0, 0).Containing(new SceneObject("Stature").Scaled(HeroScale).Containing(figure));
    }
}
