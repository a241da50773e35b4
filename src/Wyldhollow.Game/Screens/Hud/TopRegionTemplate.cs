/*
 * Lays out the top bar and connects it to a TopRegionController. LevelDial and Counter build the
 * pieces and give back, through out parameters, the parts that the controller will write to. Build
 * then fills the controller with them, attaches its click methods and puts it on the bar.
 */
namespace Wyldhollow.Game.Screens.Hud;

/// <summary>The top bar: the level on the left; coins, gems, tickets and the settings on the right.</summary>
public static class TopRegionTemplate
{
    private const float LevelSize = 116;

    private static readonly Color DialColor = Color.Hex(0x674d3a);
    private static readonly Color RingColor = Color.Hex(0x6fd6ff);

    public static SceneObject Build()
    {
        // The dial's parts are needed twice: here for the layout and below for the controller.
        var level = LevelDial(out var ring, out var light, out var levelText, out var expIcon)
            .Tappable(out var levelButton);
        // The dial is 116 high and the bar 88, so it is aligned to the start and reaches 28 beyond
        // it. The market mark hangs on the gem counter, the mail mark on the settings button.
        var bar = Kit.Row(
                level.AlignedSelf(Alignment.Start),
                Kit.Spacer(),
                Counter(Constants.ID.COIN_ID, out var coinButton, out var coinIcon, out var coins),
                Counter(Constants.ID.GEM_ID, out var gemButton, out var gemIcon, out var gems)
                    .WithBadge(out var marketBadge),
                Counter(Constants.ID.TICKET_ID, out var ticketButton, out _, out var tickets),
                Kit.IconButton("ui_cog", out var settings, size: 88).WithBadge(out var mailBadge))
            .Named("Top").Height(88).Anchored(Anchor.AlongTop);

        // Both badges are built visible; the controller sets them when it is registered and
        // enabled.
        var top = new TopRegionController
        {
            coinIcon = coinIcon,
            gemIcon = gemIcon,
            expIcon = expIcon.Owner,
            levelTxt = levelText,
            coinTxt = coins,
            gemTxt = gems,
            ticketTxt = tickets,
            levelFillImg = ring,
            levelIcon = expIcon,
            rotateBoxLight = light,
            notiClaimDailyMarket = marketBadge,
            mailboxNoti = mailBadge,
        };
        // Each counter is tappable as a whole, so its plus sign needs no handler.
        levelButton.Clicked += top.OnClickLevel;
        coinButton.Clicked += top.OnClickCoin;
        gemButton.Clicked += top.OnClickGem;
        ticketButton.Clicked += top.OnClickTicket;
        settings.Clicked += top.OnClickSetting;
        return bar.With(top);
    }

    /// <summary>
    /// The ring lies 7 in from the edge and is 13 thick, so it ends at 20, just outside the blue
    /// plate that begins at 21.
    /// </summary>
    private static SceneObject LevelDial(out Ring ring, out SceneObject light, out Label level, out Picture expIcon)
    {
        ring = new Ring { Thickness = 13, Color = RingColor, FillAmount = 0 };
        // The spark is 9 wide and sits 9 below the top, which centres it at 13.5, the middle of
        // the ring's band. It is placed inside the Light group, so turning that group carries it
        // round the ring.
        var spark = Kit.Plate(new PlateStyle(Color.White, Theme.Round)).Size(9, 9).Floating(Anchor.Top, 0, -9);
        return Kit.Piece("Level").Size(LevelSize, LevelSize).Backed(Theme.Outlined(DialColor, Theme.Round)).Containing(
            Kit.Piece("Ring").Filling(7).With(ring),
            Kit.Group("Light", spark).Out(out light),
            Kit.Plate(Theme.Outlined(Theme.Blue.Middle, Theme.Round)).Filling(21),
            Kit.Text(Theme.Bold with { Size = 44 }, out level).Filling(new Insets(26, 0)),
            Kit.Icon(46, out expIcon).Floating(Anchor.BottomRight.Straddled, -12, 16));
    }

    /// <summary>
    /// The insets keep the amount clear of its neighbours: the icon ends at 76 - 4 = 72 on the
    /// left, and the plus takes 48 + 4 = 52 of the 56 on the right. Of the 236, 108 remain for the
    /// text.
    /// </summary>
    private static SceneObject Counter(string itemId, out Button button, out SceneObject icon, out Label amount) =>
        Kit.Piece(itemId).Size(236, 68).Tappable(out button).Containing(
            Kit.Plate(Theme.Shade).Filling(new Insets(24, 6, 0, 6)),
            Kit.Icon(itemId, 76).Floating(Anchor.Left, -4).Out(out icon),
            Kit.Text(Theme.Bold with { Size = 36 }, out amount).Filling(new Insets(72, 0, 56, 0)),
            Kit.Plate(Theme.Outlined(Theme.Green.Middle, 15)).Size(48, 48).Anchored(Anchor.Right, -4)
                .Containing(Kit.Art("Interface/plus", 28, 28)));
}
