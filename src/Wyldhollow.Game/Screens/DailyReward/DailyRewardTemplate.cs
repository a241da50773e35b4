/*
 * Builds the calendar popup and its icon for the head-up display. Build makes the day cards,
 * gathers their DailyRewardElement components into one DailyRewardUI, and connects the claim and
 * close clicks to it. Icon returns two separate objects that must both be placed in the display.
 * Card is the shared layout, and the number of slots it makes limits how many rewards a day can
 * show.
 */
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>Six small days over a wide seventh, and the icon that opens them.</summary>
public static class DailyRewardTemplate
{
    private const float CardWidth = 269;
    private const float CardHeight = 214;
    private const float SlotSize = 126;

    public static SceneObject Build()
    {
        // These cards set no size of their own, because the grid gives each its cell. The seventh
        // stands outside the grid and so needs its height set.
        SceneObject[] weekdays =
            [.. Enumerable.Range(1, DailyRewardUI.DaysPerWeek - 1).Select(_ => Card(Theme.Blue, slots: 2))];
        var seventh = Card(Theme.Purple, slots: 4).Height(CardHeight);
        var popup = Kit.Popup(
            "daily_reward", out var frame,
            Kit.Column(Kit.Grid(CardWidth, CardHeight, columns: 3, weekdays), seventh),
            Kit.Button(Theme.Green, "Claim", out var claim).MinWidth(340).Shining(),
            Kit.Row(
                Kit.Icon("ui_clock", 60),
                Kit.Text(Theme.Heading, "daily_next"),
                Kit.Text(Theme.Prize, out var time))
                .Height(Theme.ButtonHeight).Out(out var countdown));
        var screen = new DailyRewardUI
        {
            animator = frame,
            elements = [.. weekdays.Append(seventh).Select(card => card.Get<DailyRewardElement>())],
            btnClaim = claim.Owner,
            btnCountDown = countdown,
            textCountDown = time,
        };
        claim.Clicked += screen.OnClickClaim;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    /// <summary>The icon, and beside it a piece without a size that keeps watch while the icon is hidden.</summary>
    public static IEnumerable<SceneObject> Icon()
    {
        var icon = HudTemplate.Icon("ui_calendar", out var button, out var caption);
        button.Owner.WithBadge(out var badge);
        caption.Key = "daily_icon";
        // Both components hold the same icon: DailyRewardButton sets whether it shows on waking,
        // and DailyRewardController turns it on when the unlocking quest is completed. They sit on
        // this piece because a hidden icon could not listen for that quest itself.
        var watch = Kit.Piece("Daily reward").Floating(Anchor.Center)
            .With(new DailyRewardButton { icon = icon, noti = badge }, out var opener)
            .With(new DailyRewardController { icon = icon });
        button.Clicked += opener.OnClickIcon;
        return [icon, watch];
    }

    private static SceneObject Card(Tone tone, int slots)
    {
        SceneObject[] cells = [.. Enumerable.Range(0, slots).Select(_ => RewardCellTemplate.Build(SlotSize))];
        return Kit.Piece("Day").Backed(Theme.Card)
            .Containing(
                Kit.Plate(Theme.ChosenCard).Filling().Out(out var highlight)
                    .Containing(Kit.Group("Light", Kit.Rays(340, Theme.Gold.Middle)).Margin(5).Clipped(20)),
                Kit.Plate(Theme.Outlined(tone.Middle, 18)).Height(50).Anchored(Anchor.AlongTop).Margin(10)
                    .WithText(out var day),
                Kit.Row(cells).Spaced(slots > 2 ? 32 : 8).Anchored(Anchor.AlongBottom, 0, 16),
                Kit.Plate(Theme.Card with { Face = Theme.Trough.WithAlpha(0.45f) }).Filling().Out(out var claimed)
                    .Containing(Kit.Tick(100).Anchored(Anchor.Center, 0, -26).Animated("pop")))
            .With(new DailyRewardElement
            {
                completeGroup = claimed,
                highlight = highlight,
                textDay = day,
                rewards = [.. cells.Select(cell => cell.Get<LevelUpRewardElement>())],
            });
    }
}
