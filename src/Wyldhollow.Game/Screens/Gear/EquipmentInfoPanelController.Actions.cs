/*
 * Carries out what the panel's buttons ask. Equip and Unequip change the stored gear, redraw the
 * panel and then announce the change. LevelUp and TierUp buy at once if the player holds enough,
 * or else give the missing-resources popup a purchase to run later; OnClickMaxLevel buys what is
 * affordable or shows a notice. Payment goes through BuyLevels and BuyTier, which take the items
 * before raising the piece.
 */
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Missing;

namespace Wyldhollow.Game.Screens.Gear;

// Wearing, levelling and tiering up. What the player lacks is offered by the missing-resources popup.
public sealed partial class EquipmentInfoPanelController
{
    private const string LevelUpSource = "level_up_equipment";
    private const string TierUpSource = "tier_up_equipment";

    public void Equip()
    {
        if (equipment.IsEquipped)
            return;

        // The data changes before the message goes out, so cards that recheck themselves on it
        // read the new state.
        DataWrapperEquipment.Equip(UniqueId);
        Sounds.Swing.Play();
        UpdateInfo();
        Bus.Send(OzmMessageType.OnEquipEquipment, UniqueId);
    }

    public void Unequip()
    {
        if (!equipment.IsEquipped)
            return;

        DataWrapperEquipment.Unequip(UniqueId);
        Sounds.Rustle.Play();
        UpdateInfo();
        Bus.Send(OzmMessageType.OnUnequipEquipment, UniqueId);
    }

    public void LevelUp()
    {
        if (LevelCost.OfNextLevel(equipment) is not { } cost)
            return;

        if (cost.IsAffordable)
        {
            BuyLevels(cost);
            return;
        }

        // The popup gets the shortfall, not the price: 500 coins needed with 300 held asks for
        // 200.
        CountObject[] missing =
            [new(Items.Coins, cost.Coins - DataWrapperItem.Coin), new(equipment.Rune, cost.Runes - cost.HeldRunes)];
        ResourceMissingUI.Instance.Show(missing, () => BuyLevels(cost));
        UpdateInfo();
    }

    public void OnClickMaxLevel()
    {
        if (!equipment.HasLevelsLeft)
            return;

        // Zero levels, or no cost at all, falls through to the notice.
        if (LevelCost.OfAllAffordable(equipment) is { Levels: > 0 } cost)
        {
            BuyLevels(cost);
            return;
        }

        SystemNotificationUI.Instance!.ShowNotification(
            NotificationType.Message,
            GameUtils.GetTranslateText("noti_resource"),
            GameUtils.GetTranslateText("notice"));
    }

    public void TierUp()
    {
        // Copied so that the callback still buys for this piece if Show has put another one in the
        // field by then.
        var piece = equipment;
        if (piece.IsTierUpItemHeld)
        {
            BuyTier(piece);
            return;
        }

        ResourceMissingUI.Instance.Show([new(piece.TierUpItem, 1)], () => BuyTier(piece));
        UpdateInfo();
    }

    /// <summary>
    /// Works on cost.Piece rather than the equipment field, because it may run from the popup's
    /// callback after the panel has turned to another piece.
    /// </summary>
    private void BuyLevels(LevelCost cost)
    {
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.Coins, cost.Coins, LevelUpSource);
        TopRegionController.Instance?.ManualUpdateCurrency(Items.Coins, 0, 0);
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, cost.Piece.Rune, cost.Runes, LevelUpSource);
        DataWrapperEquipment.UpgradeEquipment(cost.Piece.UniqueId, cost.Levels);
        Sounds.Upgrade.Play();
        UpdateInfo();
    }

    private void BuyTier(Equipment piece)
    {
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, piece.TierUpItem, 1, TierUpSource);
        DataWrapperEquipment.TierUpEquiment(piece.UniqueId);
        Sounds.CombatLevelUp.Play();
        UpdateInfo();
    }
}
