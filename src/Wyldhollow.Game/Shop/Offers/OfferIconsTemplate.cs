using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Offers.Beginner;
using Wyldhollow.Game.Shop.Offers.FirstPurchase;
using Wyldhollow.Game.Shop.Offers.PiggyBank;
using Wyldhollow.Game.Shop.Offers.RemoveAds;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>The offers' icons for the head-up display's grid, and the quests at which they appear.</summary>
public static class OfferIconsTemplate
{
    // The first-purchase gift comes through the remove-ads offer, whose quest must not be later than these.
    private const string FirstBeginnerQuest = "q_m16";
    private const string SecondBeginnerQuest = "q_m26";

    public static IEnumerable<SceneObject> Build()
    {
        var (first, second, daily, adventure) = (FirstBeginner(), SecondBeginner(), DailyBeginner(), Adventure());
        var beginners = new BeginnerPackManager { beginnerPackIcons = [first, second, daily] };
        var piggy = PiggyBankIconTemplate.Build();
        var removeAds = RemoveAdsTemplate.BuildIcon();

        // A hidden icon gives up its cell, so whatever shows it again lives beside the cells.
        var keepers = Kit.Piece("Offers").Floating(Anchor.Center).With(beginners).Containing(
            new Component[] { first, second, daily, adventure, piggy, removeAds }
                .Select(keeper => new SceneObject(keeper.GetType().Name).With(keeper)));
        var gift = FirstIapTemplate.BuildIcon(beginners);
        return [keepers, piggy.icon, removeAds.icon, adventure.icon, first.icon, second.icon, daily.icon, gift];
    }

    /// <summary>A drawing of the shop on a coloured button, with room for a line under it.</summary>
    public static SceneObject Icon(string art, Tone tone, out Button button, out Label caption) =>
        HudTemplate.Icon(tone, ShopPieces.Art(art, 104).Floating(Anchor.Center, 0, 6), out button, out caption)
            .Named(art);

    private static BeginnerPackIcon1 FirstBeginner() => OpenedBy(new BeginnerPackIcon1
    {
        id = "1",
        UNLOCK_QUEST = FirstBeginnerQuest,
        icon = Icon("beginner_1", Theme.Blue, out var button, out var time),
        timeLeftTxt = time,
        packPanel = FixedPanel(1, Theme.Blue),
    }, button);

    private static BeginnerPackIcon2 SecondBeginner() => OpenedBy(new BeginnerPackIcon2
    {
        id = "2",
        UNLOCK_QUEST = SecondBeginnerQuest,
        icon = Icon("beginner_2", Theme.Red, out var button, out var time),
        timeLeftTxt = time,
        packPanel = FixedPanel(2, Theme.Red),
    }, button);

    private static BeginnerPackIcon3 DailyBeginner() => OpenedBy(new BeginnerPackIcon3
    {
        id = "3",
        UNLOCK_QUEST = SecondBeginnerQuest,
        icon = Icon("beginner_3", Theme.Green, out var button, out var time).Containing(Tag(out var tag)),
        timeLeftTxt = time,
        specialTagTxt = tag,
        packPanel = new(nameof(BeginPackPanel3), () => OfferPanelTemplate.ValuePack(3)),
    }, button);

    /// <summary>The two offers with fixed contents share one kind of panel.</summary>
    private static Template FixedPanel(int id, Tone tone) =>
        new(nameof(BeginPackPanel1), () => OfferPanelTemplate.FixedBeginner(id, tone));

    private static T OpenedBy<T>(T offer, Button button)
        where T : BaseBeginnerIcon
    {
        button.Clicked += offer.OnClickSaleIcon;
        return offer;
    }

    private static AdventurePackIcon Adventure()
    {
        var offer = new AdventurePackIcon
        {
            icon = Icon("adventure", Theme.Gold, out var button, out var time),
            timeLeftTxt = time,
            adventurePackPanel = new(OfferPanelTemplate.Adventure),
        };
        button.Clicked += offer.OnClickSaleIcon;
        return offer;
    }

    // Its two lines hang inside the button's corner: above it they would run into the countdown of the cell above.
    private static SceneObject Tag(out Label label) =>
        Kit.Layers(Kit.Text(Theme.Prize with { Size = 22, MaxLines = 2 }, out label)).Floating(Anchor.TopLeft, 0, -2)
            .Hidden();
}
