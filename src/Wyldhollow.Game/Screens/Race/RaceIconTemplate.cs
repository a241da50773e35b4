/*
 * Builds the icon's tree from the inside out, keeps the parts that change through out variables,
 * and hands them to one LiveopsRankingExpIconController. The bar lies inside the button's face,
 * and the time left stands below it in a column of the same width.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The race's icon: the player's place beside a cup, over the board's bar and the time left.</summary>
public static class RaceIconTemplate
{
    private const float Width = 176;

    public static SceneObject Build()
    {
        // The candy is both the mark on the bar and the highlight of SliderProgress, so it shows
        // at 0.99 and goes out at exactly 1.
        var bar = Kit.Meter(Theme.Red, out var slider, 34).Floating(Anchor.AlongBottom, 0, -8).Margin(new Insets(8, 0))
            .Containing(Kit.Icon(Items.Candy, 44).Floating(Anchor.Left.Straddled, 4, 0).Out(out var candy))
            .Containing(Kit.Text(Theme.Caption with { Size = 24 }, out var progress).Floating(Anchor.Center, 6, 0))
            .With(new SliderProgress { highLight = candy, sliderProgress = slider }, out var sliderProgress);
        var face = Kit.Button(
                Theme.Cream, out var button,
                Kit.Layers(Kit.Art("Interface/race_cup_1", 68, 68).Named("Cup")),
                Kit.Text(Theme.Prize with { Size = 52 }, out var rank))
            .MinWidth(0).Width(Width).Padded(new Insets(0, 0, 0, 22)).Containing(bar).WithBadge(out var badge);
        var icon = Kit.Column(face, Kit.Text(Theme.Caption with { Size = 24 }, out var time)).Width(Width).Spaced(8)
            .With(new AnimationMachine("race_icon") { RealTime = true }, out var animator).Hidden();
        var controller = new LiveopsRankingExpIconController
        {
            popupTemplate = new(RacePopupTemplate.Build),
            icon = icon,
            button = button,
            textRank = rank,
            textProgress = progress,
            textCountDown = time,
            animator = animator,
            noti = badge,
            sliderProgress = sliderProgress,
        };
        button.Clicked += controller.OnClick;
        // The controller sits on the outer layer and not on the icon, so hiding the icon does not
        // switch off the controller's own object.
        return Kit.Layers(icon).Named("RaceIcon").With(controller);
    }
}
