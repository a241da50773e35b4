/*
 * Checks that hasty clicking cannot leave the player stuck behind popups or ads. Bursts of clicks
 * are fired at screen points, then Escape is pressed and must close whatever is in front. Outlook
 * tells what covers the game and describes it when a check fails.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Shop.Market;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.Tests.Services;
using Wyldhollow.Playtest.Mischief;
using static Wyldhollow.Game.Tests.Shop.ShopShorthands;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class EscapeTests
{
    private const float CloseSeconds = 0.6f;
    private const int MostPopupsLeft = 4;

    [Fact]
    public void After_bursts_of_clicks_on_the_bars_the_quest_card_and_the_middle_each_Esc_closes_what_is_in_front()
    {
        using var game = TestGame.AtQuest("q_m20");
        var bottom = BottomRegionController.Instance!;
        bottom.equipmentBtn.Owner.SetActive(true);
        game.Step();
        Control[] targets =
        [
            bottom.shopBtn, bottom.equipmentBtn, bottom.mapBtn, ButtonNamed("ui_cog"),
            game.Quests.popupMain.FindInChildren<Button>()!,
        ];
        // The query is lazy, so each centre is read just before its own burst, after the earlier
        // ones have had their effect. The middle of the display comes last.
        foreach (var point in targets.Select(target => target.Box.WorldRect.Center).Append(Display.Size / 2))
            game.Burst(point);

        // Each press must change what is in front, and four must be enough. The limit also keeps
        // the loop from running forever.
        for (var press = 0; Outlook.Cover is { } cover; press++)
        {
            Assert.True(press < MostPopupsLeft, $"Still {Outlook.Describe()}");
            game.Press(Key.Escape);
            game.Wait(CloseSeconds);
            Assert.True(cover != Outlook.Cover, $"Esc left {Outlook.Describe()}");
        }
    }

    [Fact]
    public void A_burst_on_an_ad_button_brings_the_ad_at_once_and_Esc_closes_it_without_pay_and_then_the_shop()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var stall = ShopPanelController.Instance.dailyMarketController.itemElements[1];
        var offer = new DailyMarketItem
        {
            ID = "gems_for_an_ad",
            Quota = 3,
            Item = new(Items.Gems, "4"),
            Currency = new(Items.WatchAd, "1"),
        };
        // The remaining stock is recorded before the stall is set up with the offer, so that all
        // three units are there to sell.
        DailyMarketElementController.SetItemLeft(offer.ID, offer.Quota);
        stall.Init(offer);
        game.Wait(1.5f);
        var gems = DataWrapperItem.Gem;

        game.Tap(stall.adsBtn.btn.Box.WorldRect.Center);
        Assert.NotNull(game.Ad);
        // These clicks land while the ad is up and must not queue another. One Escape has to clear
        // the ad, and the next one the shop.
        game.Burst(stall.adsBtn.btn.Box.WorldRect.Center);
        game.Press(Key.Escape);
        game.Wait(CloseSeconds);
        Assert.Null(game.Ad);

        game.Press(Key.Escape);
        game.Wait(CloseSeconds);
        // The ad was closed early, so the 4 gems must not have been paid.
        Assert.Equal((false, gems), (ShopPanelController.Instance.IsShowing, DataWrapperItem.Gem));
    }

    private static Button ButtonNamed(string name) =>
        SceneDirector.FindAll<Button>().Single(button => button.Owner.Name == name);
}
