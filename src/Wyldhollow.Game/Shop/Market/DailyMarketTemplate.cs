/*
 * Lays out the market's page and connects it to its controllers. Each stall is built with its own
 * DailyMarketElementController, and Build then collects these into the DailyMarketController that
 * deals out the day's items. Clicks on a stall go to its element, and clicks on the two restocking
 * buttons go to the market.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Shop.Cards;
using static Wyldhollow.Game.Shop.Market.DailyMarketElementController;

namespace Wyldhollow.Game.Shop.Market;

/// <summary>Six stalls, over the clock and the two buttons that restock them.</summary>
public static class DailyMarketTemplate
{
    /// <summary>
    /// The market pairs stalls with drawn items and stops at the shorter list: of eight items six
    /// are shown, and with four the last two stalls receive none.
    /// </summary>
    private const int Slots = 6;
    private const float ButtonHeight = 76;

    public static SceneObject Build(out DailyMarketController market)
    {
        // Made into an array because the stalls are read twice, for the grid and for itemElements,
        // and both must get the same objects.
        var stalls = Enumerable.Range(0, Slots).Select(_ => Stall()).ToArray();
        var page = Kit.Column(
            Kit.Grid(269, 282, columns: 3, stalls).Grow(),
            Kit.Row(
                ShopPieces.Timer(out var clock),
                Kit.Text(Theme.Detail, "market_new_goods").AlignedRight().Grow(),
                Small(AdButtonTemplate.Build(AdsTypeEnum.ads_reset, out var ad, Kit.Icon("ui_refresh", 46))),
                Small(Kit.Button(
                    Theme.Green,
                    out var pay,
                    Kit.Icon(Items.Gems, 46),
                    Kit.Literal(Theme.Bold, $"{DailyMarketController.REFRESH_ITEM_PRICE}"),
                    Kit.Icon("ui_refresh", 46)))));
        market = new DailyMarketController
        {
            itemElements = [.. stalls.Select(stall => stall.Get<DailyMarketElementController>())],
            watchAdsBtn = ad,
            gemBtn = pay,
            clockTimeCountdownText = clock,
        };
        ad.btn.Clicked += market.ClickWatchAd;
        pay.Clicked += market.OnClickRefreshItemList;
        return page.With(market);
    }

    /// <summary>
    /// Lifts the usual minimum width, so that both buttons fit in one row with the clock and the
    /// text.
    /// </summary>
    private static SceneObject Small(SceneObject button) => button.MinWidth(0).Height(ButtonHeight);

    private static SceneObject Stall()
    {
        // The currency picture and the price belong to the normal face alone; the other faces have
        // no place for them.
        var buttons = Buttons(
            out var states, out var buy, out var currency, out var price, out var take, out var ad);
        var stall = Kit.Tile(
            Kit.Art("Shop/awning", 269, 52).Floating(Anchor.Top),
            Kit.Row(
                Kit.Icon(122, out var icon),
                Kit.Column(
                    Kit.Text(Theme.Bold, out var quantity),
                    Kit.Text(Theme.Detail with { Size = 26, MaxLines = 2 }, out var left))
                    .Spaced(0).Grow()).Spaced(4).Grow(),
            buttons.Height(ButtonHeight));
        var element = new DailyMarketElementController
        {
            itemIcon = icon,
            currencyIcon = currency,
            amountLeft = left,
            itemQuantityTxt = quantity,
            currencyTxt = price,
            stateMachine = states,
            adsBtn = ad,
        };
        // Buying and taking a free gift share one handler, since a gift is simply an item with a
        // price of 0. The ad button needs its own, because its claim has to wait for the ad.
        buy.Clicked += element.OnClickPurchaseBtn;
        take.Clicked += element.OnClickPurchaseBtn;
        ad.btn.Clicked += element.OnClickWatchAds;
        // The top padding of 52 equals the awning's height and keeps the contents below it. The
        // stall stays hidden until Init gives it an item with a key.
        return stall.Padded(new Insets(16, 52, 16, 16)).With(element).Hidden();
    }

    /// <summary>One face at a time: a price, a free gift, a gift for an ad, or sold out.</summary>
    private static SceneObject Buttons(
        out StateSwitch states,
        out Button buy,
        out Picture currency,
        out Label price,
        out Button take,
        out VideoAdsBtnController ad) =>
        Kit.States(
            out states,
            State(NormalState, Kit.PriceButton(Theme.Green, out buy, out currency, out price)),
            State(FreeState, Kit.Button(Theme.Gold, "market_free", out take).Shining()),
            State(
                VideoAdsState,
                AdButtonTemplate.Build(AdsTypeEnum.none, out ad, Kit.Text(Theme.Bold, "market_free"))),
            State(
                SoldoutState,
                Kit.Row(Kit.Text(Theme.Bold, "market_sold_out"))
                    .Backed(new PlateStyle(Theme.Cream.Dark, Theme.Radius))));

    /// <summary>
    /// The name must be the constant that the element passes to ChangeState, so a new state needs a
    /// face here under the same name.
    /// </summary>
    private static SceneObject State(string name, SceneObject face) => face.Named(name).Height(ButtonHeight).Filling();
}
