using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Gear;
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Works the gear screens by tapping, as a player does.</summary>
public static class GearStaging
{
    private const float PopupSeconds = 0.5f;

    extension(HeadlessGame game)
    {
        public EquipmentPanelController Gear => DungeonBackpackPanelController.Instance.equipmentPanel;

        public EquipmentInfoPanelController GearInfo => game.Gear.equipmentInfoPanel;

        /// <summary>Makes the sword, which reveals the gear button and starts the first lesson.</summary>
        public void ForgeSword()
        {
            DataWrapperItem.UnlockTool(Tools.Sword);
            Bus.Send(OzmMessageType.OnCompleteCraftTool, Tools.Sword);
            game.Wait(PopupSeconds);
        }

        public void OpenGear() => game.TapAndSettle(BottomRegionController.Instance!.equipmentBtn);

        /// <summary>Scrolls to a piece's card and opens its popup.</summary>
        public void Inspect(string uniqueId)
        {
            var card = game.Gear.Cards.First(card => card.UniqueId == uniqueId).Owner.Get<Button>();
            game.Gear.scrollElement.Reveal(card.Box);
            game.Step();
            game.TapAndSettle(card);
        }

        public void CloseGearInfo() => game.TapAndSettle(game.GearInfo.popupAnimator.CloseButton!);

        public void CloseGear() => game.TapAndSettle(DungeonBackpackPanelController.Instance.frame.CloseButton!);

        public void TapAndSettle(Button button)
        {
            game.Tap(button);
            game.Wait(PopupSeconds);
        }
    }
}
