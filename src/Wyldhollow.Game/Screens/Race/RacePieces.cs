/*
 * Builds the parts that RacePopupTemplate puts together: the racer rows of the board, the tiles
 * for played boards, the banner and the hidden how-to popup. Each method makes a fresh tree and
 * either attaches the component that will fill it or hands the label out. Rows and result tiles
 * share LiveopsRankingExpTopElement and the same medal sprites, but only a row gives it a gift
 * preview and only a tile gives it a round label.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The rows, medals and banners of the race's popups.</summary>
public static class RacePieces
{
    private const int PreviewCells = 3;
    private const float MedalSize = 92;

    /// <summary>
    /// Looked up anew at each read. Index 0 holds the drawing for place 1, so a place is turned
    /// into an index by taking one off.
    /// </summary>
    private static Sprite[] Medals => Podium("medal");

    /// <summary>The gold, silver and bronze drawings of a medal or a cup.</summary>
    public static Sprite[] Podium(string thing) =>
    [
        .. Enumerable.Range(1, RankData.WinningPlaces).Select(place => Sprites.Get($"Interface/race_{thing}_{place}")),
    ];

    /// <summary>Light lettering on blue, where a yellow number can be read.</summary>
    public static SceneObject Banner(out Label text) =>
        Kit.Row(Kit.Text(Theme.Bold with { Size = 34, MaxLines = 2 }, out text).Grow())
            .Padded(new Insets(20, 10)).Backed(new PlateStyle(Theme.Blue.Dark, Theme.Radius));

    /// <summary>
    /// The row itself carries LiveopsRankingExpPlayerElement, while the medal's component sits
    /// deeper, on the layers that hold medal and preview. Callers therefore get the first from the
    /// row and must search the children for the second.
    /// </summary>
    public static SceneObject Racer(bool isPlayer)
    {
        var medal = Kit.Icon(MedalSize, out var image).Tappable(out var button);
        // The preview starts hidden; tapping the medal goes to the handler of the component that
        // holds it as infoGift.
        var preview = Preview(out var gift);
        var place = new LiveopsRankingExpTopElement { topImage = image, topSprites = Medals, infoGift = gift };
        var row = Kit.Card(
                Kit.IconSlot(out var avatar, 88),
                Kit.Text(Theme.Heading with { Size = 30 }, out var name).Width(176).AlignedLeft(),
                Kit.Meter(isPlayer ? Theme.Green : Theme.Blue, out var bar, 44).Grow().WithText(out var points),
                Kit.Layers(medal, preview).Size(MedalSize, MedalSize).With(place))
            .Spaced(16).Padded(new Insets(14, 6)).Backed(isPlayer ? Theme.ChosenCard : Theme.Card)
            .With(new LiveopsRankingExpPlayerElement
            {
                textName = name,
                textPoint = points,
                avatar = avatar,
                sliderProgress = bar,
            });
        button.Clicked += place.OnClickShowInfo;
        return row;
    }

    /// <summary>One played board on the End screen.</summary>
    public static SceneObject Result() =>
        Kit.Tile(
                Kit.Layers(
                    Kit.Plate(new PlateStyle(Theme.Cream.Dark, Theme.Round)).Size(64, 64)
                        .Anchored(Anchor.Center, 0, -12),
                    Kit.Icon(110, out var image)).Size(110, 110),
                Kit.Text(Theme.Heading, out var round))
            .Width(142)
            .With(new LiveopsRankingExpTopElement { topImage = image, topSprites = Medals, textRound = round });

    /// <summary>
    /// Starts hidden and is handed out so that the race can keep it as popupTut.
    /// </summary>
    public static SceneObject Explanation(out LiveopsTutPopup explanation)
    {
        var popup = Kit.Popup(
                "race_how_title", out var frame,
                Kit.Row(
                    Step(Kit.Icon(Tools.Axe, 150), "race_how_harvest"),
                    Kit.Art("Interface/next", 36, 36),
                    Step(Kit.Icon(Items.Candy, 150), "race_how_candy"),
                    Kit.Art("Interface/next", 36, 36),
                    Step(Kit.Art("Interface/race_cup_1", 150, 150), "race_how_prize")).Spaced(8),
                Banner(out var target),
                Kit.Button(Theme.Green, "continue", out var goOn))
            .With(new LiveopsTutPopup { frame = frame, des_txt = target }, out explanation).Hidden();
        // The cross and the continue button share one handler, so both ways out behave alike.
        frame.CloseClicked += explanation.OnClickContinue;
        goOn.Clicked += explanation.OnClickContinue;
        return popup;
    }

    /// <summary>
    /// Width and text height are fixed, so the three steps stay level when their texts differ in
    /// length.
    /// </summary>
    private static SceneObject Step(SceneObject picture, string key) =>
        Kit.Tile(picture.AlignedSelf(Alignment.Center), Kit.Text(Theme.Body with { Size = 30 }, key).Height(110))
            .Width(244);

    private static SceneObject Preview(out InfoGift gift)
    {
        // The array matters because the cells are read twice, once as children of the row and once
        // for their ItemDisplay. A lazy sequence would build a second set of cells that is not in
        // the row.
        var cells = Enumerable.Range(0, PreviewCells).Select(_ => PreviewCell()).ToArray();
        return Kit.Row(cells).Named("Preview").Padded(new Insets(20, 16)).Backed(Theme.Slot)
            .Floating(Anchor.Left.Outside, -4, 0).Animated("pop").Hidden()
            .With(new InfoGift { itemDisplays = [.. cells.Select(cell => cell.Get<ItemDisplay>())] }, out gift);
    }

    private static SceneObject PreviewCell() =>
        Kit.Amount(Theme.Heading with { Size = 32 }, out var icon, out var amount)
            .With(new ItemDisplay { itemIcon = icon, quantityTxt = amount });
}
