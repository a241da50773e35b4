namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>The house banner: a card in the strip below the safe area. A collapsible one starts out taller.</summary>
public static class HouseBannerTemplate
{
    private const float CardWidth = 800;
    private const float CardHeight = 140;

    /// <param name="background">Shows only as the card's rim, so that the world is seen on both sides.</param>
    public static SceneObject Build(HouseAdSubject subject, Color background, bool isCollapsible)
    {
        var card = Kit.Row(
                Kit.Art(subject.BuildingArt, 110, 110),
                Kit.Details(Title(subject), Slogan(subject)),
                Kit.Art(subject.PortraitArt, 120, 120).AlignedSelf(Alignment.End))
            .Named("Card").With(new Plate(Paper(subject, background)) { TakesTouches = true })
            .Padded(new Insets(34, 4, 22, 4)).Spaced(16).Size(CardWidth, CardHeight).Floating(Anchor.Center)
            .Containing(HouseAdTemplate.Mark(22).Floating(Anchor.TopLeft, -12, 12));
        if (isCollapsible)
            card.Containing(Expansion(subject, background));

        var strip = Kit.Piece("Strip").Floating(Anchor.AlongBottom).Containing(card);
        return Kit.Screen(CanvasOrder.Banner, strip).Named("House Banner")
            .With(new HouseBannerView { strip = strip.Box, card = card.Box });
    }

    // Pale, because it stays on the screen and must not outshout the game.
    private static PlateStyle Paper(HouseAdSubject subject, Color rim) =>
        new(Color.Lerp(Theme.Cream.Middle, subject.Sky, 0.15f), 26)
        {
            Outline = Color.Lerp(rim, Theme.Wood.Middle, 0.4f),
            OutlineWidth = 4,
            Shadow = 6,
        };

    private static SceneObject Title(HouseAdSubject subject) =>
        Kit.Text(Theme.Heading with { MaxLines = 1 }, subject.TitleKey);

    private static SceneObject Slogan(HouseAdSubject subject) =>
        Kit.Text(Theme.Body with { Size = 24, MaxLines = 2 }, subject.SloganKey);

    private static SceneObject Expansion(HouseAdSubject subject, Color rim)
    {
        var expansion = Kit.Row(subject.Goods.Select(id => Kit.Icon(id, 140))).Named("Expansion")
            .With(new Plate(Paper(subject, rim)) { TakesTouches = true })
            .Size(CardWidth, 200).Spaced(40).Floating(Anchor.Top.Outside, 0, 20)
            .Containing(Kit.IconButton("ui_arrow", out var collapse, 80).Floating(Anchor.TopRight, -12, -12));
        collapse.Clicked += () => expansion.SetActive(false);
        return expansion;
    }
}
