namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>
/// The house banner, in the strip that the safe area leaves free. A collapsible one starts out taller.
/// </summary>
public static class HouseBannerTemplate
{
    public static SceneObject Build(HouseAdSubject subject, Color background, bool isCollapsible)
    {
        var strip = Kit.Piece("Strip").Floating(Anchor.AlongBottom)
            .With(new Plate(new PlateStyle(background)) { TakesTouches = true })
            .Containing(
                Kit.Row(
                        Kit.Art(subject.BuildingArt, 120, 120),
                        Kit.Details(Title(subject), Slogan(subject)),
                        Kit.Art(subject.PortraitArt, 130, 130).AlignedSelf(Alignment.End))
                    .Backed(Paper(subject)).Padded(new Insets(84, 0, 24, 0)).Spaced(20).Height(140)
                    .Containing(HouseAdTemplate.Mark(24).Floating(Anchor.TopLeft, 10, -10))
                    .Out(out var poster));
        var screen = Kit.Screen(CanvasOrder.Banner, strip).Named("House Banner");
        if (isCollapsible)
            strip.Containing(Expansion(subject));
        return screen.With(new HouseBannerView { strip = strip.Box, poster = poster.Box });
    }

    // Pale, because it stays on the screen and must not outshout the game.
    private static PlateStyle Paper(HouseAdSubject subject) =>
        new(Color.Lerp(Theme.Cream.Middle, subject.Sky, 0.2f), 16);

    private static SceneObject Title(HouseAdSubject subject) => Kit.Text(Theme.Heading, subject.TitleKey);

    private static SceneObject Slogan(HouseAdSubject subject) =>
        Kit.Text(Theme.Body with { Size = 24, MaxLines = 2 }, subject.SloganKey);

    private static SceneObject Expansion(HouseAdSubject subject)
    {
        var expansion = Kit.Row(subject.Goods.Select(id => Kit.Icon(id, 160))).Named("Expansion")
            .Size(1040, 220).Spaced(60).Backed(Paper(subject)).Floating(Anchor.Top.Outside)
            .Containing(Kit.IconButton("ui_arrow", out var collapse, 80).Floating(Anchor.TopRight, -12, -12));
        collapse.Clicked += () => expansion.SetActive(false);
        return expansion;
    }
}
