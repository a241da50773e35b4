/*
 * Builds the hidden lessons and puts them under one object together with the EquipmentTut that
 * shows them when its messages arrive. Steps get their buttons as functions, which StepPointer
 * calls again each frame, so a lesson can be built before its popup exists. A lookup that meets
 * something missing returns null, and the marker then stays hidden until the button can be found
 * and reached.
 */
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Gear;
using Wyldhollow.Game.Screens.Hud;
using static Wyldhollow.Game.Screens.Tutorials.TutorialTemplate;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>The lessons on wearing a piece of gear and on levelling it.</summary>
public static class EquipmentTutTemplate
{
    private static DungeonBackpackPanelController? Popup =>
        DungeonBackpackPanelController.IsNull ? null : DungeonBackpackPanelController.Instance;

    private static EquipmentInfoPanelController? Info => Popup?.equipmentPanel.equipmentInfoPanel;

    public static SceneObject Build(MapMode mode)
    {
        // Any level-up popup starts the second lesson, and only in the dungeon is that a combat level.
        var lessons = new EquipmentTut
        {
            tutEquipment1 = Wearing(),
            tutEquipment2 = mode == MapMode.Dungeon ? Levelling() : null,
        };
        // Outside the dungeon the second lesson is null, and OfType drops it from the children.
        return new SceneObject("Gear lessons").With(lessons)
            .Containing(new[] { lessons.tutEquipment1, lessons.tutEquipment2 }.OfType<SceneObject>());
    }

    private static SceneObject Wearing() =>
        Lesson(
            "Wearing",
            Tap("tut_open_gear", GearButton),
            Tap("tut_pick_gear", FirstCard),
            Until(OzmMessageType.OnEquipEquipment, "tut_equip", () => Info?.equipBtn),
            Tap("tut_see_hero", () => Info?.popupAnimator.CloseButton));

    private static SceneObject Levelling() =>
        Lesson(
            "Levelling",
            Tap("tut_improve_gear", GearButton),
            Tap("tut_pick_weapon", () => WornWeapon() ?? FirstCard()),
            Tap("tut_level_up", () => Info?.levelUpBtn));

    private static Button? GearButton() => BottomRegionController.Instance?.equipmentBtn;

    /// <summary>
    /// The list pattern gives null for a missing popup and for an empty list alike.
    /// </summary>
    private static Button? FirstCard() =>
        Popup?.equipmentPanel.Cards is [var first, ..] ? first.Owner.Get<Button>() : null;

    /// <summary>
    /// Null for an empty slot, so that the levelling lesson points at the first card instead.
    /// </summary>
    private static Button? WornWeapon() =>
        Popup?.equipmentPanel.SlotOf(EquipmentSlot.Weapon) is { } slot && slot.IsEquipped()
            ? slot.equipmentElement.Owner.Get<Button>()
            : null;
}
