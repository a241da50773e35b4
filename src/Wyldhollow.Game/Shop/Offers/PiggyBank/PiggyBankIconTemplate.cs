using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>The pig on its button, over a bar of the gems that it holds.</summary>
public static class PiggyBankIconTemplate
{
    private const string UnlockQuest = "q_m12";

    /// <summary>The keeper, which is on no object yet, with its icon.</summary>
    public static PiggyBankIcon Build()
    {
        var pig = PiggyBankTemplate.Pig(size: 92, out var skeleton).Floating(Anchor.Center, -2, 10);
        var icon = HudTemplate.Icon(Theme.Cream, pig, out var button, out var progress);
        button.Owner.WithBadge(out var badge).Containing(
            FillProgresTemplate.Build(Theme.Purple, out var bar, height: 22).Width(92).Floating(Anchor.Bottom.Straddled, 0, 4),
            Kit.Icon(Items.Gems, 34).Floating(Anchor.BottomLeft.Straddled, 4, 4).Out(out var gem),
            // Inside the button's corner: above it the sale would run into the countdown of the cell above.
            Kit.Text(Theme.Prize with { Size = 22 }, out var sale).Floating(Anchor.TopLeft, -4, -2),
            Kit.Hand().Hidden().Out(out var hand));
        var bank = new PiggyBankIcon
        {
            UNLOCK_QUEST = UnlockQuest,
            icon = icon,
            fillProgres = bar,
            progressTxt = progress,
            gemIcon = gem,
            notify = badge,
            piggy = pig,
            piggyTutorial = new(PiggyBankTemplate.Tutorial),
            saleTxt = sale,
            piggySkeleton = skeleton,
            piggyBankPanels = [.. PiggyBankTemplate.Panels],
            piggyBtnTutorial = hand,
        };
        button.Clicked += bank.OnClickPiggyBtn;
        return bank;
    }
}
