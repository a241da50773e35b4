/*
 * Builds the gear popup and the controller that runs it. Heading, LevelUpCost and TierUpCost each
 * return a block for the popup and a record of the parts the controller needs; Panel copies those
 * records into its fields, and Wire joins the buttons to its methods. The statistics and bonus
 * columns start empty, and the controller fills them by spawning StatisticRow and BonusRow through
 * the templates. No piece is read here: names, amounts and the piece's icons wait for the
 * controller's Show.
 */
namespace Wyldhollow.Game.Screens.Gear;

/// <summary>A piece's card and name, over its statistics, its bonuses and the price of improving it.</summary>
public static class EquipmentInfoTemplate
{
    private const float CardSize = 164;
    /// <summary>
    /// Shared by prices and buttons, so that each price of a level stands over a button of the same
    /// width.
    /// </summary>
    private const float ButtonWidth = 320;
    private const float RowHeight = 52;

    private static readonly TextStyle RowText = Theme.Heading with { Size = 32 };

    public static SceneObject Build(out EquipmentInfoPanelController panel)
    {
        var popup = Kit.Popup(
            "gear_details", Kit.NarrowPopup, out var frame,
            Heading(out var heading),
            Kit.Column().Named("Statistics").Backed(Theme.Track with { Radius = 22 }).Padded(new Insets(16, 10))
                .Spaced(0).Out(out var statistics),
            Kit.Column().Named("Bonuses").Spaced(6).Out(out var bonuses),
            LevelUpCost(out var levelUp),
            TierUpCost(out var tierUp));
        panel = Panel(frame, heading, statistics, bonuses, levelUp, tierUp);
        // Reads the buttons back from the panel, so it needs the finished controller.
        Wire(panel);
        return popup.With(panel);
    }

    private static SceneObject Heading(out HeadingParts parts)
    {
        // The card comes from Build rather than Tappable, so a tap on it does not ask for the
        // popup that is already open.
        var heading = Kit.Row(
                EquipmentCardTemplate.Build(CardSize, out var card),
                Kit.Details(
                    Kit.Text(Theme.Title, out var name),
                    Kit.Row(
                        Kit.Text(Theme.Bold, out var tier).AlignedLeft().Grow(),
                        Kit.Button(Theme.Blue, "gear_equip", out var equip).Size(Theme.ButtonWidth, 84),
                        Kit.Button(Theme.Red, "gear_unequip", out var unequip).Size(Theme.ButtonWidth, 84))))
            .Spaced(24);
        parts = new HeadingParts(card, name, tier, equip, unequip);
        return heading;
    }

    /// <summary>Coins and runes over the buttons that spend them: one level, or as many as they reach.</summary>
    private static SceneObject LevelUpCost(out LevelUpParts parts)
    {
        // The column holds both the prices and the buttons, so hiding it as levelUpRequirement
        // clears the whole block.
        var cost = Kit.Column(
            Kit.Row(Price(out var coin, out var coins), Price(out var rune, out var runes)),
            Kit.Row(
                Action(Theme.Green, "gear_level_up", out var levelUp),
                Action(Theme.Gold, "gear_max_level", out var maxLevel)));
        // Coins keep one icon, while the rune depends on the piece and is set in the controller's
        // Show.
        coin.ShowIcon(Items.Coins);
        parts = new LevelUpParts(cost, coins, rune, runes, levelUp, maxLevel);
        return cost;
    }

    private static SceneObject TierUpCost(out TierUpParts parts)
    {
        var cost = Kit.Column(
            Kit.Row(Price(out var stone, out var stones)),
            Action(Theme.Purple, "gear_tier_up", out var tierUp));
        // The stone's icon also depends on the piece, so ShowTierUp sets it.
        parts = new TierUpParts(cost, stone, stones, tierUp);
        return cost;
    }

    /// <summary>
    /// The row builders are passed as methods, not called here, so each row spawned gets labels and
    /// icons of its own.
    /// </summary>
    private static EquipmentInfoPanelController Panel(
        PopupFrame frame,
        HeadingParts heading,
        SceneObject statistics,
        SceneObject bonuses,
        LevelUpParts levelUp,
        TierUpParts tierUp) =>
        new()
        {
            popupAnimator = frame,
            equipmentElement = heading.Card,
            equipBtn = heading.Equip,
            unEquipBtn = heading.Unequip,
            levelUpBtn = levelUp.LevelUp,
            tierUpBtn = tierUp.TierUp,
            maxLevelBtn = levelUp.MaxLevel,
            levelUpCoinTxt = levelUp.Coins,
            levelUpRuneTxt = levelUp.Runes,
            equipmentNameTxt = heading.Name,
            equipmentTierTxt = heading.Tier,
            iconRune = levelUp.Rune,
            iconOrb = tierUp.Stone,
            orbTxt = tierUp.Stones,
            statHolder = statistics,
            bonusStatHolder = bonuses,
            levelUpRequirement = levelUp.Cost,
            tierUpRequirement = tierUp.Cost,
            statTemplate = new(StatisticRow),
            bonusStatTemplate = new(BonusRow),
        };

    /// <summary>
    /// Handlers are joined whatever the piece's state, and the controller decides which buttons are
    /// visible. Run it once for a panel: a second run would make one tap act twice.
    /// </summary>
    private static void Wire(EquipmentInfoPanelController panel)
    {
        panel.equipBtn.Clicked += panel.Equip;
        panel.unEquipBtn.Clicked += panel.Unequip;
        panel.levelUpBtn.Clicked += panel.LevelUp;
        panel.maxLevelBtn.Clicked += panel.OnClickMaxLevel;
        panel.tierUpBtn.Clicked += panel.TierUp;
        panel.popupAnimator.CloseClicked += panel.OnClose;
    }

    private static SceneObject Action(Tone tone, string key, out Button button) =>
        Kit.Button(tone, key, out button).Width(ButtonWidth);

    private static SceneObject Price(out Picture icon, out Label amount) =>
        Kit.Amount(Theme.Bold with { Size = 34 }, out icon, out amount).Size(ButtonWidth, 62).Backed(Theme.Track);

    /// <summary>
    /// Serves the main statistic and the fixed bonuses alike, since EquipmentBaseStatElement has a
    /// SetupData for each.
    /// </summary>
    private static SceneObject StatisticRow() =>
        Kit.Row(
                Kit.Icon(46, out var icon),
                Kit.Text(Theme.Bold with { Size = 34 }, out var name).AlignedLeft().Grow(),
                Kit.Text(Theme.Bold, out var number))
            .Height(RowHeight)
            .With(new EquipmentBaseStatElement { statIcon = icon, statNameTxt = name, statNumberTxt = number });

    /// <summary>
    /// The first plate spans the row as its highlight and is shown once the tier is reached, when
    /// the padlock goes. The fade group belongs to the row as a whole, so a single Alpha dims
    /// everything in it.
    /// </summary>
    private static SceneObject BonusRow() =>
        Kit.Row(
                Kit.Plate(Theme.ChosenCard with { Radius = 16, OutlineWidth = 3 }).Floating(Anchor.Fill)
                    .Out(out var unlocked),
                Kit.Icon(42, out var badge),
                Kit.Text(RowText, out var name).AlignedLeft().Grow(),
                Kit.Icon("ui_lock", 38).Out(out var padlock),
                Kit.Text(RowText, out var number).AlignedRight().MinWidth(76))
            .Height(RowHeight).Padded(new Insets(18, 0)).Backed(Theme.Card with { Radius = 16 }).Fading(out var group)
            .With(new EquipmentBonusStatElement
            {
                activeBG = unlocked,
                tierIcon = badge,
                lockIcon = padlock,
                active = group,
                statNameTxt = name,
                statNumberTxt = number,
            });

    private sealed record HeadingParts(EquipmentElement Card, Label Name, Label Tier, Button Equip, Button Unequip);

    /// <summary>
    /// Coins and Runes are both labels, and the two buttons share a type as well, so swapping a
    /// pair in the constructor call would still compile and put amounts or actions in the wrong
    /// place.
    /// </summary>
    private sealed record LevelUpParts(
        SceneObject Cost, Label Coins, Picture Rune, Label Runes, Button LevelUp, Button MaxLevel);

    private sealed record TierUpParts(SceneObject Cost, Picture Stone, Label Stones, Button TierUp);
}
