/*
 * Checks the shop's daily market: its free, priced and ad-paid items, the daily and paid restocks,
 * and how claims survive a crash. Each market test opens the shop in its own TestGame, acts on the
 * stalls through Market, and often restarts the game to see what was kept. The market's state goes
 * into the save, while older games kept it in the preferences, so several tests write just one of
 * the two stores before a crash. TellsOf and Goods let a test compare the state before and after.
 */
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.Shop.Market;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.Tests.Services;
using static Wyldhollow.Game.Tests.Shop.ShopShorthands;

namespace Wyldhollow.Game.Tests.Shop;

public sealed class DailyMarketTests
{
    /// <summary>
    /// Looked up anew on each use, because a restart replaces the shop panel; a stall held from
    /// before would belong to the old run.
    /// </summary>
    private static DailyMarketController Market => ShopPanelController.Instance.dailyMarketController;

    [Fact]
    public void The_free_item_is_taken_once_and_returns_after_midnight_even_while_closed_but_not_behind_a_clock_set_back()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var item = Market.itemElements[0].shopItemConfig!;
        Market.itemElements[0].OnClickPurchaseBtn();
        // The second click must give nothing, so the player carries the amount once.
        Market.itemElements[0].OnClickPurchaseBtn();
        Assert.Equal(item.Amount, game.Carried(item.Item.Key));

        Reopen(TimeSpan.FromHours(1));
        Assert.False(Market.HasFreeItem);

        // Lands 60 seconds before midnight. The wait of 62 seconds below then crosses it with the
        // shop open, and the countdown starts again from just under 24 hours.
        Reopen(TimeSpan.FromSeconds(Utils.GetNextDayUnixTime(TimeManager.UnixTimeNow) - TimeManager.UnixTimeNow - 60));
        Assert.False(Market.HasFreeItem);

        game.Wait(62);
        Assert.True(Market.HasFreeItem);
        Assert.StartsWith("23:59:", Market.clockTimeCountdownText.Text);

        Market.itemElements[0].OnClickPurchaseBtn();
        Reopen(TimeSpan.FromDays(1));
        Assert.True(Market.HasFreeItem);

        Market.itemElements[0].OnClickPurchaseBtn();
        // The clock goes back 200 days, and the next step passes a midnight at that earlier date.
        // Neither may free the item. Going forward 200 days again ends about a minute after the
        // first midnight that follows the claim, and only there is it free.
        Reopen(TimeSpan.FromDays(-200));
        Assert.False(Market.HasFreeItem);
        Reopen(TimeSpan.FromSeconds(Utils.GetNextDayUnixTime(TimeManager.UnixTimeNow) - TimeManager.UnixTimeNow + 60));
        Assert.False(Market.HasFreeItem);
        Reopen(TimeSpan.FromDays(200));
        Assert.True(Market.HasFreeItem);

        // The shop panel belongs to the run, so the market tab is opened again after each restart.
        void Reopen(TimeSpan away)
        {
            game.Restart(away);
            ShopPanelController.Instance.OnClickDailyMacket();
        }
    }

    [Fact]
    public void A_priced_item_needs_its_price_and_equipment_comes_in_its_tier()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var stall = Market.itemElements[5];
        // Puts a known item on the stall in place of the drawn one. For equipment the second
        // value, 3, is the tier of the piece, as the last check shows.
        stall.Init(
            new DailyMarketItem { ID = "sword", Quota = 1, Item = new("e_0_2", "3"), Currency = new(Items.Gems, "7") });
        // Without gems the click sells nothing and leads to the store page instead.
        stall.OnClickPurchaseBtn();
        Assert.True(ShopPanelController.Instance.storeContent.IsActive);

        game.Give(Items.Gems, 7);
        stall.OnClickPurchaseBtn();
        Assert.Equal(0, DataWrapperItem.Gem);
        Assert.Contains(DataWrapperEquipment.GetAllEquipments(), piece => piece is { equipmentId: "e_0_2", tier: 3 });
    }

    [Fact]
    public void An_ad_pays_for_an_item_and_gems_or_an_ad_restock_the_market()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var stall = Market.itemElements[1];
        var item = stall.shopItemConfig!;
        game.TapIn(stall.Owner);
        game.CloseAd(afterSeconds: 16);
        game.TakeRewards();
        Assert.Equal((item.Amount, item.Quota - 1), (game.Carried(item.Item.Key), stall.ItemLeft));

        // Taking the free item makes HasFreeItem false, so when it is true again the market must
        // have been restocked. The same is done before the restock by ad.
        Market.itemElements[0].OnClickPurchaseBtn();
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Items.Gems, 3);
        Market.OnClickRefreshItemList();
        Market.OnClickRefreshItemList();
        Assert.Equal((1, true), (DataWrapperItem.Gem, Market.HasFreeItem));

        Market.itemElements[0].OnClickPurchaseBtn();
        game.TakeRewards();
        game.Tap(Market.watchAdsBtn.btn);
        game.CloseAd(afterSeconds: 16);
        Assert.True(Market.HasFreeItem);
    }

    [Fact]
    public void Quick_taps_with_tickets_on_an_item_for_an_ad_spend_no_more_tickets_than_are_left_of_it()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var stall = Market.itemElements[1];
        // Three taps more than the stock, with a ticket for each. With 2 left that is 5 taps and 5
        // tickets: 2 are spent and 3 remain.
        var taps = stall.ItemLeft + 3;
        game.Give(Items.AdTicket, taps);
        for (var tap = 0; tap < taps; tap++)
            stall.OnClickWatchAds();

        game.Wait(1);
        game.TakeRewards();
        Assert.Equal((0, 3), (stall.ItemLeft, game.Carried(Items.AdTicket)));
    }

    [Theory]
    [InlineData("the free item", "preferences")]
    [InlineData("the free item", "save")]
    [InlineData("an item for an ad", "preferences")]
    [InlineData("an item for an ad", "save")]
    [InlineData("a new draw for gems", "preferences")]
    [InlineData("a new draw for gems", "save")]
    public void A_game_killed_after_a_claim_keeps_or_loses_what_was_paid_and_what_it_bought_together(
        string claim, string written)
    {
        using var game = InShop(ShopTabType.DailyMarket);
        game.Give(Items.AdTicket, 1);
        game.Give(Items.Gems, DailyMarketController.REFRESH_ITEM_PRICE);
        // Both stores are brought up to date first, so that what differs after the crash comes
        // from the claim alone.
        DataManager.RequestSave();
        DataManager.Current.CheckSaveData(force: true);
        Preferences.Save();
        var (paid, bought) = TellsOf(claim, game);
        // Confirms that the claim worked in the running game; otherwise the comparison after the
        // crash could pass with nothing having happened.
        Assert.Equal((true, true), (paid(), bought()));

        // Only one of the two stores reaches the disk before the crash. Had the price gone to one
        // and the goods to the other, just one half would survive.
        if (written == "save")
            DataManager.Current.CheckSaveData(force: true);
        else
            Preferences.Save();
        game.Restart(crash: true);

        ShopPanelController.Instance.OnClickDailyMacket();
        // Either outcome is allowed, both kept or both lost, but not one without the other.
        Assert.Equal(paid(), bought());
    }

    [Theory]
    [InlineData("an item for an ad")]
    [InlineData("a new draw for an ad")]
    public void A_ticket_spent_for_an_ad_is_saved_with_what_it_buys(string claim)
    {
        using var game = InShop(ShopTabType.DailyMarket);
        game.Give(Items.AdTicket, 1);
        // Item and goods are noted before the claim, since a new draw changes what the stalls
        // hold.
        var item = Market.itemElements[1].shopItemConfig!;
        var goods = Goods();
        DataManager.RequestSave();
        DataManager.Current.CheckSaveData(force: true);

        if (claim == "an item for an ad")
            Market.itemElements[1].OnClickWatchAds();
        else
            Market.ClickWatchAd();
        DataManager.Current.CheckSaveData(force: true);
        Preferences.Save();
        game.Restart(crash: true);

        ShopPanelController.Instance.OnClickDailyMacket();
        var bought = claim == "an item for an ad"
            ? game.Carried(item.Item.Key) >= item.Amount
            : !Goods().SequenceEqual(goods);
        // The ticket may be gone only if its goods are there, and the goods may be there only if
        // it is gone.
        Assert.Equal(game.Carried(Items.AdTicket) == 0, bought);
    }

    [Fact]
    public void An_older_save_takes_the_markets_slots_and_counts_from_the_preferences_once()
    {
        using var game = InShop(ShopTabType.DailyMarket);
        var slots = DataWrapperMarket.Slots.ToList();
        foreach (var (slot, id) in slots.Index())
            Preferences.SetString($"active_freebies_{slot}", id);
        (string Id, int Left)[] counts = [.. slots.Where(id => id.Length > 0).Select((id, left) => (id, left))];
        foreach (var (id, left) in counts)
            Preferences.SetInt(id + "_remain", left);

        // Makes an older save from the present one by removing the two market fields, so that the
        // preferences set above are the only source for them.
        var older = JsonNode.Parse(RecordJson.Write(game.Record))!.AsObject();
        older.Remove(nameof(GameData.marketSlots));
        older.Remove(nameof(GameData.marketItemsLeft));
        Preferences.Save();
        game.BeginNewRun(crash: true);
        // The file is put in place between the runs, after the old one has ended and before the
        // launch reads it.
        SafeFile.Write(DataFolder.PathOf(DataManager.fileName), SaveEnvelope.Wrap(Utils.XOROperator($"{older}")));
        game.Launch();
        DataManager.RequestSave();
        game.Restart();
        ShopPanelController.Instance.OnClickDailyMacket();
        Assert.Equal(counts, Shown());

        // The save and the preferences now disagree. The 0 must hold and the 9 must be ignored,
        // which proves that the preferences were taken over only once.
        DailyMarketElementController.SetItemLeft(counts[1].Id, 0);
        Preferences.SetInt(counts[2].Id + "_remain", 9);
        game.Restart();
        ShopPanelController.Instance.OnClickDailyMacket();
        Assert.Equal([counts[0], (counts[1].Id, 0), .. counts[2..]], Shown());

        static (string, int)[] Shown() =>
        [
            .. Market.itemElements.Where(stall => stall.shopItemConfig is not null)
                .Select(stall => (stall.shopItemConfig!.ID, stall.ItemLeft)),
        ];
    }

    /// <summary>Makes the claim, and gives two questions: whether its price was paid, and whether its goods came.</summary>
    private static (Func<bool> Paid, Func<bool> Bought) TellsOf(string claim, TestGame game)
    {
        if (claim == "a new draw for gems")
        {
            // The values before the claim are captured here, while the returned questions read the
            // current ones, so they can be asked again after a restart.
            var (gems, goods) = (DataWrapperItem.Gem, Goods());
            Market.OnClickRefreshItemList();
            return (() => DataWrapperItem.Gem < gems, () => !Goods().SequenceEqual(goods));
        }

        var stall = Market.itemElements[claim == "the free item" ? 0 : 1];
        var item = stall.shopItemConfig!;
        if (item.IsAdPaid)
            stall.OnClickWatchAds();
        else
            stall.OnClickPurchaseBtn();
        game.Wait(1);
        // The stall is found by its item's id on each call, because the restarted game has new
        // stalls. Paid means that fewer are left than the quota, also for the free item.
        return (() => Stall(item.ID).ItemLeft < item.Quota, () => game.Carried(item.Item.Key) >= item.Amount);

        static DailyMarketElementController Stall(string id) =>
            Market.itemElements.Single(stall => stall.shopItemConfig?.ID == id);
    }

    /// <summary>
    /// Lists the item ids in stall order, with an empty string for an empty stall, so two lists can
    /// be compared place by place.
    /// </summary>
    private static string[] Goods() => [.. Market.itemElements.Select(stall => stall.shopItemConfig?.ID ?? "")];

    [Fact]
    public void A_draw_takes_only_unlocked_items_of_the_segment_and_always_ends()
    {
        using var game = OnIsland(questsDone: 5);
        var slot = new DailyMarketPack
        {
            Packs = [Listing(Items.Crystal), Listing(Items.Crystal, Items.Wood), Listing("e_0_1")],
        };

        // The segment picks the list by index. List 0 holds only an item still locked after five
        // quests, so nothing is drawn; list 1 skips that item and gives wood. Segment 7 lies past
        // the three lists and gets the last one. A pack without lists gives null too.
        Assert.Null(slot.Draw(segment: 0));
        Assert.Equal(Items.Wood, slot.Draw(segment: 1)!.ID);
        Assert.Equal("e_0_1", slot.Draw(segment: 7)!.ID);
        Assert.Null(new DailyMarketPack().Draw(segment: 0));

        static DailyMarketItemListByType Listing(params string[] ids) =>
            new() { ItemsList = [.. ids.Select(id => new DailyMarketItem { ID = id, Item = new(id, "1") })] };
    }
}
