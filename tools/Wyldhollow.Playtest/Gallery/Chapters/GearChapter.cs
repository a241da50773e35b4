using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Missing;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The gear screens: the two lessons of a new fighter, then a veteran's wardrobe.</summary>
public sealed class GearChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        DataWrapperQuest.CompleteQuestSimple("q_m4");
        DataWrapperTimestamp.SetTimestamp("daily_reward_claim", TimeManager.UnixTimeNow);
        game.Visit(openZones: 1);
        LearnToWear(game);
        LearnToLevel(game);
        ShowWardrobe(game);
    }

    private static void LearnToWear(GalleryGame game)
    {
        game.ForgeSword();
        game.Shoot("gear-lesson-open");
        game.OpenGear();
        game.Shoot("gear-lesson-pick");
        game.Inspect(GameData.FirstSword);
        game.Shoot("gear-lesson-equip");
        game.TapAndSettle(game.GearInfo.equipBtn);
        game.CloseGearInfo();
        DungeonBackpackPanelController.Instance.OnClickChangeTab();
        game.Shoot("gear-materials-empty");
        game.CloseGear();
    }

    private static void LearnToLevel(GalleryGame game)
    {
        game.Descend();
        DataWrapperInfo.AddCombatExp(ConfigWrapperLevel.GetCombatLevelData(1).exp);
        game.Wait(1);
        LevelUpUI.Instance.OnClickClose();
        game.Wait(4);
        game.OpenGear();
        game.Shoot("gear-lesson-weapon");
        game.TapAndSettle(game.Gear.SlotOf(EquipmentSlot.Weapon).equipmentElement.Owner.Get<Button>());
        game.Shoot("gear-lesson-level");
        game.TapAndSettle(game.GearInfo.levelUpBtn);
        game.Tap(game.GearInfo.levelUpBtn);
        game.Shoot("gear-missing");
        ResourceMissingUI.Instance.OnClickClose();
        game.Wait(0.5f);
        game.CloseGearInfo();
        game.CloseGear();
    }

    private static void ShowWardrobe(GalleryGame game)
    {
        foreach (var (index, id) in ConfigWrapperEquipment.AllEquipment.Index())
            DataWrapperEquipment.AddEquipment(id, tier: index % 5, currentLevel: 1 + index % 5 * 7);
        var weapon = game.Wear("e_0_3", tier: 4, level: 44);
        var armor = game.Wear("e_1_3", tier: 2, level: 30);
        var helmet = game.Wear("e_3_3", tier: 5, level: 60);
        game.Wear("e_2_2", tier: 1, level: 12);
        game.Wear("e_5_2", tier: 3, level: 9);
        game.Give(Items.Coins, 1000);
        foreach (var (index, id) in new[] { "c_4", "c_5", "c_6", "c_9", "c_10", "c_12", "c_14" }.Index())
            game.Give(id, 30 - 4 * index);

        game.OpenGear();
        game.Gear.OnClickSort();
        game.Shoot("gear-wardrobe");
        ShootInfo(game, weapon, "gear-short-of-coins");
        ShootInfo(game, armor, "gear-tier-up");
        ShootInfo(game, helmet, "gear-last-level");
        ShootInfo(game, game.Gear.Cards.Last(card => card.SlotId == 1).UniqueId, "gear-weaker");
        DungeonBackpackPanelController.Instance.OnClickChangeTab();
        game.Shoot("gear-materials");
    }

    private static void ShootInfo(GalleryGame game, string uniqueId, string name)
    {
        game.Inspect(uniqueId);
        game.Shoot(name);
        game.CloseGearInfo();
    }
}
