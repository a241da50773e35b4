/*
 * Checks the gear screen: wearing, sorting, comparing, levelling and raising the tier of
 * equipment. xUnit builds the class anew for each test, and the constructor leaves the player with
 * no coins and a newly forged sword. Tests add pieces with Own, open one with OpenOn or Inspect,
 * tap the buttons and compare both the saved data and the redrawn cards. The two lesson tests
 * instead follow the tutorial's pointing hand.
 */
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Gear;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Screens.Tutorials;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class GearTests : IDisposable
{
    private const string WeaponRune = "c_4";
    private const string MossStone = "c_10";

    private readonly TestGame game = TestGame.AtQuest("q_m7");

    public GearTests()
    {
        // Starting from zero makes the later sums exact and leaves a level-up to be paid for only
        // by what a test gives or earns.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Items.Coins, 0);
        game.ForgeSword();
    }

    /// <summary>
    /// Builds a new Equipment at each read, so its level and worn state reflect the saved data at
    /// that moment.
    /// </summary>
    private static Equipment Sword => new(GameData.FirstSword);

    private EquipmentInfoPanelController Info => game.GearInfo;

    private ActiveEquipmentElement WeaponSlot => game.Gear.SlotOf(EquipmentSlot.Weapon);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_lesson_leads_to_a_worn_sword_and_a_higher_attack()
    {
        Assert.True(TutorialObject.IsAnyTutActive);
        TapUnderHand();
        // Read after the first tap has opened the gear screen and before the sword is worn. The
        // sword then adds 4.
        var bare = int.Parse(game.Gear.atkTxt.Text);
        for (var step = 0; step < 3; step++)
            TapUnderHand();

        Assert.False(TutorialObject.IsAnyTutActive);
        Assert.Equal((Sword.UniqueId, $"{bare + 4}"), (WeaponSlot.UniqueId, game.Gear.atkTxt.Text));
    }

    [Fact]
    public void The_first_combat_level_pays_for_the_level_that_its_lesson_asks_for()
    {
        DataWrapperEquipment.Equip(Sword.UniqueId);
        game.Descend();
        // Grants the experience that level 1 asks for. The player has no coins of their own, so
        // the level-up reward must cover the upgrade that the lesson leads to.
        DataWrapperInfo.AddCombatExp(ConfigWrapperLevel.GetCombatLevelData(1).exp);
        game.Wait(1);
        LevelUpUI.Instance.OnClickClose();
        for (var step = 0; step < 3; step++)
            TapUnderHand();

        Assert.Equal((2, false), (Sword.Level, TutorialObject.IsAnyTutActive));
    }

    [Fact]
    public void The_sort_button_goes_round_four_orders_and_names_the_next()
    {
        // The tuple is evaluated from left to right, so ring is the oldest of these three and
        // blade the newest. Tiers and levels are chosen so that each order comes out different.
        var (ring, boots, blade) = (Own("e_5_1", 2, 3), Own("e_2_1", 0, 9), Own("e_0_2", 1, 5));
        // The caption names the next order, not the present one. Cards under "Sort by Tier" are
        // thus still newest first, and those under "Sort by Level" are sorted by tier: ring 2,
        // blade 1, then the two of tier 0.
        game.OpenGear();
        (string Caption, string[] Order)[] round =
        [
            ("Sort by Tier", [blade, boots, ring, Sword.UniqueId]),
            ("Sort by Level", [ring, blade, boots, Sword.UniqueId]),
            ("Sort by Type", [boots, blade, ring, Sword.UniqueId]),
            ("Sort by Time", [blade, Sword.UniqueId, boots, ring]),
            ("Sort by Tier", [blade, boots, ring, Sword.UniqueId]),
        ];
        foreach (var (caption, order) in round)
        {
            Assert.Equal(caption, game.Gear.sortTypeTxt.Text);
            Assert.Equal(order, game.Gear.Cards.Select(card => card.UniqueId));
            game.Tap(game.Gear.sortTypeTxt.Owner.FindInParents<Button>()!);
        }
    }

    [Fact]
    public void Marks_and_differences_follow_what_is_worn()
    {
        var (twin, blade) = (Own("e_0_1"), Own("e_0_3"));
        DataWrapperEquipment.Equip(Sword.UniqueId);
        game.OpenGear();
        // The twin is no better than the worn sword, so it gets no mark.
        Assert.Equal([blade], MarkedBetter());

        game.Inspect(blade);
        // The blade's 6 is shown with its gain over the worn sword: 6 - 4 = 2. Once the blade
        // itself is worn, the difference disappears.
        Assert.Equal("<color=#FFEB45>6</color><color=#18FF00> + 2</color>", MainNumber());
        game.TapAndSettle(Info.equipBtn);
        Assert.Equal(("6", blade, false), (MainNumber(), WeaponSlot.UniqueId, Sword.IsEquipped));
        Assert.Empty(MarkedBetter());

        game.TapAndSettle(Info.unEquipBtn);
        Assert.False(WeaponSlot.IsEquipped());
        // With the slot empty, any weapon is an improvement, the old sword included.
        Assert.Equal([blade, twin, Sword.UniqueId], MarkedBetter());
    }

    [Theory]
    [InlineData(1, 0, 1, false, false)]
    [InlineData(2, 0, 9, true, false)]
    [InlineData(2, 0, 10, false, true)]
    [InlineData(2, 5, 60, false, false)]
    public void The_buttons_depend_on_the_combat_level_and_on_the_levels_left(
        int combatLevel, int tier, int level, bool levels, bool tiers)
    {
        OpenOn(Own("e_0_2", tier, level), combatLevel);
        Assert.Equal(
            (levels, levels, tiers),
            (Info.levelUpBtn.Owner.IsActive, Info.maxLevelBtn.Owner.IsActive, Info.tierUpBtn.Owner.IsActive));
    }

    [Fact]
    public void Levelling_to_the_maximum_buys_what_can_be_paid_for_and_stops_at_the_tier()
    {
        DataWrapperEquipment.Equip(Sword.UniqueId);
        game.Give(Items.Coins, 119);
        game.Give(WeaponRune, 100);
        OpenOn(Sword.UniqueId);
        Assert.True(WeaponSlot.fxUpgrade.IsActive);

        game.TapAndSettle(Info.maxLevelBtn);
        // Two levels at 40 coins each use 80 of the 119, and 39 cannot pay for a third. The runes
        // drop by 4 in the same two steps.
        Assert.Equal((3, 39, 96), (Sword.Level, DataWrapperItem.Coin, game.Carried(WeaponRune)));
        Assert.Equal("<color=#FF6363>39</color>/40", Info.levelUpCoinTxt.Text);
        Assert.False(WeaponSlot.fxUpgrade.IsActive);

        // Not even one level can be paid for now, so the tap changes nothing and brings up a
        // notice.
        game.TapAndSettle(Info.maxLevelBtn);
        Assert.Equal((3, true), (Sword.Level, SystemNotificationUI.Instance!.panel.IsOpen));

        game.Give(Items.Coins, 5000);
        Info.OnClickMaxLevel();
        // From level 3 to the cap of 10 are seven levels, two at 40 coins and five at 100. The
        // coins left over show that it is the cap that stops it.
        Assert.Equal((10, 5039 - 2 * 40 - 5 * 100), (Sword.Level, DataWrapperItem.Coin));
    }

    [Fact]
    public void A_tier_up_takes_one_stone_unlocks_a_bonus_and_redraws_every_card()
    {
        var blade = game.Wear("e_0_2", level: 10);
        game.Give(MossStone, 2);
        OpenOn(blade);
        Assert.True(WeaponSlot.fxUpgrade.IsActive);

        game.TapAndSettle(Info.tierUpBtn);
        Assert.Equal((1, 1), (new Equipment(blade).Tier, game.Carried(MossStone)));
        // Tier 1 opens the first of the five bonus rows, and the other four stay locked.
        Assert.Equal(
            [false, true, true, true, true],
            Info.Owner.FindAllInChildren<EquipmentBonusStatElement>().Select(row => row.lockIcon.IsActive));
        // The same piece is drawn twice, in the list and in its slot, and both must take the new
        // badge.
        Assert.All(
            [game.Gear.Cards[0], WeaponSlot.equipmentElement],
            card => Assert.Same(GearIcons.TierBadge(1), card.tierIcon.Sprite));
    }

    [Fact]
    public void Buying_the_missing_runes_finishes_the_level_up()
    {
        TryTheSwordsLevelUpShortOfRunes();
        Assert.Equal(1, Sword.Level);

        // Buying also resumes the level-up that was refused: 50 - 40 = 10 coins remain, and the
        // bought runes are spent at once.
        game.TapAndSettle(ResourceMissingUI.Instance.elements[1].btnBuy);
        Assert.Equal((2, 10, 0), (Sword.Level, DataWrapperItem.Coin, game.Carried(WeaponRune)));
        Assert.Equal("Lv2", game.Gear.Cards[0].levelTxt.Text);
    }

    [Fact]
    public void Runes_bought_after_the_piece_s_popup_has_closed_still_level_it()
    {
        TryTheSwordsLevelUpShortOfRunes();
        // The level-up has to remember its piece without the popup, and must not open the popup
        // again when it finishes.
        Info.OnClose();
        game.Wait(0.5f);

        game.TapAndSettle(ResourceMissingUI.Instance.elements[1].btnBuy);
        Assert.Equal((2, false), (Sword.Level, Info.Owner.IsActive));
    }

    [Fact]
    public void A_popup_that_was_hidden_unclosed_shows_only_the_next_piece_s_rows()
    {
        var ring = Own("e_5_1");
        OpenOn(Sword.UniqueId);
        // CloseAll hides the popup along with the rest, so the sword's rows may still be in it.
        // Left in place, they would raise the ring's counts above 1 and 5.
        PopupManager.Instance!.CloseAll();
        game.Wait(0.5f);
        game.OpenGear();
        Assert.False(Info.Owner.IsActive);

        game.Inspect(ring);
        Assert.Equal((1, 5), (Info.statHolder.Children.Count, Info.bonusStatHolder.Children.Count));
    }

    [Fact]
    public void The_materials_page_lists_the_runes_and_stones_held_and_no_money()
    {
        game.Give(Items.Coins, 70);
        game.Give(WeaponRune, 3);
        game.OpenGear();
        DungeonBackpackPanelController.Instance.OnClickChangeTab();
        // Given while the page is already open, so the list must redraw itself. The 70 coins must
        // not appear among the cells.
        game.Give(MossStone, 1);
        game.Step(2);
        var cells = DungeonBackpackPanelController.Instance.Owner.FindAllInChildren<BackpackElement>();
        Assert.Equal(["3", "1"], cells.Select(cell => cell.quantityTxt.Text));
    }

    /// <summary>
    /// Adds a piece and returns its unique id, which tells it apart from others with the same kind
    /// id.
    /// </summary>
    private static string Own(string id, int tier = 0, int level = 1) =>
        DataWrapperEquipment.AddEquipment(id, tier, level)!.uniqueId;

    /// <summary>Coins and gems enough, but no runes: the level-up opens the missing-resources popup.</summary>
    private void TryTheSwordsLevelUpShortOfRunes()
    {
        game.Give(Items.Coins, 50);
        game.Give(Items.Gems, 500);
        OpenOn(Sword.UniqueId);
        game.TapAndSettle(Info.levelUpBtn);
    }

    /// <summary>
    /// The combat level is set before the screen opens. Its default of 2 is the level at which the
    /// upgrade buttons appear.
    /// </summary>
    private void OpenOn(string uniqueId, int combatLevel = 2)
    {
        DataWrapperInfo.CombatLevel = combatLevel;
        game.OpenGear();
        game.Inspect(uniqueId);
    }

    /// <summary>
    /// Returns the raw text, colour tags included, so a difference to the worn piece is part of the
    /// string.
    /// </summary>
    private string MainNumber() => Info.Owner.FindInChildren<EquipmentBaseStatElement>()!.statNumberTxt.Text;

    private IEnumerable<string> MarkedBetter() =>
        game.Gear.Cards.Where(card => card.higherStatIcon.IsActive).Select(card => card.UniqueId);

    /// <summary>
    /// Taps wherever the tutorial's focus is now, and fails if there is none. The wait before lets
    /// the hand reach its place, and the one after lets the tap take effect.
    /// </summary>
    private void TapUnderHand()
    {
        game.Wait(1);
        game.Tap(SceneDirector.FindFirst<FocusTutorial>()!.focus.Position);
        game.Wait(0.5f);
    }
}
