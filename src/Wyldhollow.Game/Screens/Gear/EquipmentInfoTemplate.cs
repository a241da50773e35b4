namespace Wyldhollow.Game.Screens.Gear;

/// <summary>A piece's card and name, over its statistics, its bonuses and the price of improving it.</summary>
public static class EquipmentInfoTemplate
{
    private const float CardSize = 164;
    private const float ButtonWidth = 320;
    private const float RowHeight = 52;

    private static readonly TextStyle RowText = Theme.Heading with { Size = 32 };

    public static SceneObject Build(out EquipmentInfoPanelController panel)
    {
        var popup = Kit.Popup(
            "gear_details", Kit.NarrowPopup, out var frame,
            Heading(out var card, out var name, out var tier, out var equip, out var unequip),
            Kit.Column().Named("Statistics").Backed(Theme.Track with { Radius = 22 }).Padded(new Insets(16, 10))
                .Spaced(0).Out(out var statistics),
            Kit.Column().Named("Bonuses").Spaced(6).Out(out var bonuses),
            LevelUpCost(out var coins, out var rune, out var runes, out var levelUp, out var maxLevel)
                .Out(out var levelPrice),
            TierUpCost(out var stone, out var stones, out var tierUp).Out(out var tierPrice));
        panel = new EquipmentInfoPanelController
        {
            popupAnimator = frame,
            equipmentElement = card,
            equipBtn = equip,
            unEquipBtn = unequip,
            levelUpBtn = levelUp,
            tierUpBtn = tierUp,
            maxLevelBtn = maxLevel,
            levelUpCoinTxt = coins,
            levelUpRuneTxt = runes,
            equipmentNameTxt = name,
            equipmentTierTxt = tier,
            iconRune = rune,
            iconOrb = stone,
            orbTxt = stones,
            statHolder = statistics,
            bonusStatHolder = bonuses,
            levelUpRequirement = levelPrice,
            tierUpRequirement = tierPrice,
            statTemplate = new(StatisticRow),
            bonusStatTemplate = new(BonusRow),
        };
        Wire(panel);
        return popup.With(panel);
    }

    private static SceneObject Heading(
        out EquipmentElement card, out Label name, out Label tier, out Button equip, out Button unequip) =>
        Kit.Row(
                EquipmentCardTemplate.Build(CardSize, out card),
                Kit.Details(
                    Kit.Text(Theme.Title, out name),
                    Kit.Row(
                        Kit.Text(Theme.Bold, out tier).AlignedLeft().Grow(),
                        Kit.Button(Theme.Blue, "gear_equip", out equip).Size(Theme.ButtonWidth, 84),
                        Kit.Button(Theme.Red, "gear_unequip", out unequip).Size(Theme.ButtonWidth, 84))))
            .Spaced(24);

    /// <summary>Coins and runes over the buttons that spend them: one level, or as many as they reach.</summary>
    private static SceneObject LevelUpCost(
        out Label coins, out Picture rune, out Label runes, out Button levelUp, out Button maxLevel)
    {
        var cost = Kit.Column(
            Kit.Row(Price(out var coin, out coins), Price(out rune, out runes)),
            Kit.Row(
                Action(Theme.Green, "gear_level_up", out levelUp),
                Action(Theme.Gold, "gear_max_level", out maxLevel)));
        coin.ShowIcon(Items.Coins);
        return cost;
    }

    private static SceneObject TierUpCost(out Picture stone, out Label stones, out Button tierUp) =>
        Kit.Column(Kit.Row(Price(out stone, out stones)), Action(Theme.Purple, "gear_tier_up", out tierUp));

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

    private static SceneObject StatisticRow() =>
        Kit.Row(
                Kit.Icon(46, out var icon),
                Kit.Text(Theme.Bold with { Size = 34 }, out var name).AlignedLeft().Grow(),
                Kit.Text(Theme.Bold, out var number))
            .Height(RowHeight)
            .With(new EquipmentBaseStatElement { statIcon = icon, statNameTxt = name, statNumberTxt = number });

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
}
