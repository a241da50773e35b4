/*
 * Builds the research popup, its rungs and the world button that opens it. Build lays a column of
 * rungs beside the bar in one scroll, so both move together, and passes Rung to ResearchUI as the
 * template from which it spawns one rung for each building. ResearchUI then sets the slider's
 * value, and the handler added in Bar turns that into the height of the fill.
 */
namespace Wyldhollow.Game.Screens.Research;

/// <summary>Rungs that climb from the bottom, beside a bar that fills as high as research has come.</summary>
public static class ResearchTemplate
{
    private const float BarWidth = 36;

    public static SceneObject Build()
    {
        // The left inset is the bar's width plus a gap, 36 + 20 = 56, so the rungs do not cover
        // the bar.
        var rungs = Kit.Column().Filling(new Insets(BarWidth + 20, 0, 0, 0));
        var popup = Kit.Popup(
            "research", out var frame,
            Kit.Row(
                Kit.Text(Theme.Detail, "research_des").AlignedLeft().Grow(),
                Kit.Amount(Theme.Heading with { Size = 48 }, Items.Scroll, out var scrolls)),
            Kit.Scroll(out var scroll, Kit.Layers(rungs, Bar(out var progress))).MaxHeight(700));
        var screen = new ResearchUI
        {
            frame = frame,
            sliderProgress = progress,
            scrollElement = scroll,
            textGem = scrolls,
            elementHolder = rungs,
            elementTemplate = new(Rung),
        };
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    public static SceneObject WorldButton(Vector2 offset) => NearbyButtonTemplate.Build(
        Theme.Purple, "ui_research", "research", offset,
        (face, touch, area) => new ResearchBuildingButton { button = face, touchCollider = touch, area = area });

    private static SceneObject Bar(out Slider progress)
    {
        // The margin keeps the fill inside the outline of the track.
        var fill = Kit.Plate(new PlateStyle(Theme.Green.Middle, Theme.Round)).Floating(Anchor.Fill)
            .Margin(Theme.OutlineWidth);
        // The value starts at 1 to agree with a fill that covers the whole track, as the handler
        // below is added too late to hear of it. Touches are off because the bar only displays.
        var bar = Kit.Plate(Theme.Track).Width(BarWidth).Floating(Anchor.AlongLeft).Containing(fill)
            .With(new Slider { TakesTouches = false, Value = 1 }, out progress);
        // Only the upper anchor moves, so a share of 0.75 fills the lower three quarters.
        progress.Changed += share => fill.Anchored(Anchor.Fill with { Max = new Vector2(1, share) });
        return bar;
    }

    private static SceneObject Rung()
    {
        var rung = Kit.Card(
            Kit.IconSlot(out var icon, 160),
            Kit.Details(
                Kit.Text(Theme.Heading with { MaxLines = 2 }, out var name),
                Kit.Text(Theme.Gain with { Size = 28, MaxLines = 2 }, "research_paid").Out(out var paid)),
            Kit.Layers(
                Kit.Icon("ui_lock", 84).Out(out var padlock),
                Kit.Tick(84).Out(out var tick),
                Kit.PriceButton(Theme.Green, out var unlock, out var cost, out var price).Named("Unlock")
                    .Shining()).MinWidth(Theme.ButtonWidth));
        // The price button's own object serves as panelCanUnlock, so hiding that panel also takes
        // away the means to pay.
        var element = new ResearchElement
        {
            panelLock = padlock,
            panelCanUnlock = unlock.Owner,
            tickUnlock = tick,
            panelPaid = paid,
            icon = icon,
            iconCost = cost,
            textName = name,
            textPrice = price,
        };
        unlock.Clicked += element.OnClickUnlock;
        return rung.With(element);
    }
}
