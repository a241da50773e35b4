/*
 * Equips and levels gear by tapping through the backpack screen. GearUp handles the strongest
 * piece of each slot, while Improve handles the most advanced piece of one slot, the same one that
 * PriceOfNextLevel prices. Both pass their pieces to Work, which opens the screen, shows each
 * card's details and runs the given taps on them.
 */
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Gear;
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Wears the best that has been found, and levels it.</summary>
public sealed class Armourer(Bot bot)
{
    private static IEnumerable<Equipment> Owned =>
        DataWrapperEquipment.GetAllEquipments().Select(state => new Equipment(state.uniqueId));

    /// <summary>
    /// Between pieces of equal main value the equipped one wins, as true sorts above false, so
    /// GearUp does not swap gear for no gain.
    /// </summary>
    private static IEnumerable<Equipment> BestOfEachSlot => Owned.GroupBy(piece => piece.Slot)
        .Select(slot => slot.MaxBy(piece => (piece.MainValue, piece.IsEquipped)));

    private static bool KnowsHowToImprove =>
        DataWrapperInfo.CombatLevel >= EquipmentInfoPanelController.LevellingCombatLevel;

    /// <summary>What the slot's most advanced piece needs for its next step.</summary>
    public static Dictionary<string, int> PriceOfNextLevel(EquipmentSlot slot)
    {
        var piece = MostAdvanced(slot);
        // Without a cost in runes and coins, the next step is a tier-up, which takes one item.
        return LevelCost.OfNextLevel(piece) is { } cost
            ? new() { [piece.Rune] = cost.Runes, [Items.Coins] = cost.Coins }
            : new() { [piece.TierUpItem] = 1 };
    }

    public void Improve(EquipmentSlot slot)
    {
        var piece = MostAdvanced(slot);
        Work([piece], info => bot.Finger.Tap(piece.AwaitsTierUp ? info.tierUpBtn : info.maxLevelBtn));
    }

    public void GearUp()
    {
        // Pieces already worn and not affordable to level are left out; if none remain, Work never
        // opens the screen.
        Work([.. BestOfEachSlot.Where(piece => !piece.IsEquipped || CanLevel(piece))], info =>
        {
            var piece = new Equipment(info.UniqueId);
            if (!piece.IsEquipped)
                bot.Finger.Tap(info.equipBtn);
            if (CanLevel(piece))
                bot.Finger.Tap(info.maxLevelBtn);
        });
    }

    private static bool CanLevel(Equipment piece) =>
        KnowsHowToImprove && LevelCost.OfNextLevel(piece) is { IsAffordable: true };

    /// <summary>
    /// Level decides before tier: level 12 of tier 1 beats level 10 of tier 3. The slot must hold a
    /// piece, since the callers use the result unchecked.
    /// </summary>
    private static Equipment MostAdvanced(EquipmentSlot slot) =>
        Owned.Where(piece => piece.Slot == slot).MaxBy(piece => (piece.Level, piece.Tier));

    private void Work(List<Equipment> pieces, Action<EquipmentInfoPanelController> use)
    {
        if (pieces.Count == 0)
            return;

        bot.Errand = "see to the gear";
        var gearButton = BottomRegionController.Instance!.equipmentBtn;
        bot.Use<DungeonBackpackPanelController>(() => bot.Finger.Tap(gearButton), screen =>
        {
            var page = screen.equipmentPanel;
            foreach (var piece in pieces)
            {
                bot.Finger.Tap(page.Cards.First(card => card.UniqueId == piece.UniqueId).Owner);
                use(page.equipmentInfoPanel);
                // Closes the details so that the next card can be tapped.
                bot.Finger.Tap(page.equipmentInfoPanel.popupAnimator.CloseButton!);
            }
        });
    }
}
