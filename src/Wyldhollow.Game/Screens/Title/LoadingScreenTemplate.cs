/*
 * Builds the loading screen on the title picture and gives LoadSceneController the parts that show
 * progress: the mask's box, the percentage label and the screen to fade.
 */
namespace Wyldhollow.Game.Screens.Title;

/// <summary>The title with a bar, a percentage and a spinner.</summary>
public static class LoadingScreenTemplate
{
    private const float BarWidth = 720;
    private const float BarHeight = 52;
    private const float FillWidth = BarWidth - (2 * Theme.OutlineWidth);

    public static SceneObject Build()
    {
        var fill = Kit.Plate(Theme.Green.Pill).Size(FillWidth, BarHeight - (2 * Theme.OutlineWidth))
            .Floating(Anchor.Left);
        // The mask clips a fill of fixed size that is held at the left, so a narrower mask cuts
        // the pill short instead of squeezing it.
        var mask = Kit.Layers(fill).Size(FillWidth, BarHeight).Floating(Anchor.Left, Theme.OutlineWidth).Clipped();
        var bar = Kit.Layers(mask, Kit.Text(Theme.Bold with { Size = 34 }, out var percent).Floating(Anchor.Center))
            .Size(BarWidth, BarHeight).Backed(Theme.Track).Floating(Anchor.Bottom, 0, 36)
            .Containing(
                Kit.Art("Interface/helm", 96, 96).Floating(Anchor.Left.Straddled, -14).With(new CircleLoading()));

        return TitleTemplate.Build(CanvasOrder.Curtain, bar).Fading(out var screen)
            .With(new LoadSceneController { images = [screen], mask = mask.Box, loadingText = percent });
    }
}
