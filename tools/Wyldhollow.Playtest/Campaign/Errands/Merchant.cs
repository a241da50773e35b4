/*
 * Frees the bag of goods that the errand in hand does not need. TryMakeRoom judges whether
 * clearing pays and then sells or drops; sales go through Trade, which calls at the trade post and
 * works its screen. Spare goods are worked out afresh from the bag and Keeps at each use, so Keeps
 * must be filled before anything is cleared.
 */
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Trade;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Sells goods, and throws them away where the trade post is too far off.</summary>
public sealed class Merchant(Bot bot)
{
    private const float LongestWalkToSell = 14;
    private const int ShareWorthClearing = 4;

    /// <summary>The items that the errand in hand still needs.</summary>
    public HashSet<string> Keeps { get; } = [];

    public int WorthOfSpareGoods => SpareGoods.Sum(id => TradeElement.CoinsFor(id, Bag.Count(id)));

    private List<string> SpareGoods => [.. Bag.Goods.Except(Keeps)];

    /// <summary>False when there is room for that many, or too little would be gained.</summary>
    public bool TryMakeRoom(int amount)
    {
        var spare = SpareGoods.Sum(Bag.Count);
        // With a capacity of 40, a bag that still has room is cleared only for 10 spare items or
        // more, while a full one is cleared even for a single item.
        if (Bag.Room >= amount || spare == 0 || (!Bag.IsFull && spare < Bag.Capacity / ShareWorthClearing))
            return false;

        // With no trade post built the distance is null, the comparison is false, and the goods
        // are dropped.
        if (Surroundings.Built(Buildings.Trade)?.Position.DistanceTo(Bot.Here) < LongestWalkToSell)
            SellSpareGoods();
        else
            DropSpareGoods();
        return true;
    }

    public void SellSpareGoods() => Trade(screen =>
    {
        var lines = screen.elementHolder.FindAllInChildren<TradeElement>();
        foreach (var id in SpareGoods)
            bot.Finger.Tap(lines.Single(line => Names(line.textName, id)).tutHolder);
    });

    /// <summary>
    /// Does not consult Keeps, unlike SellSpareGoods, so it suits an errand whose goods are
    /// themselves to be sold.
    /// </summary>
    public void SellAll() => Trade(screen =>
    {
        bot.Finger.Tap(screen.sellAllButton);
        if (screen.sellAllPanel.Owner.FindAllInChildren<Label>().Find(label => label.Key == "sell") is { } confirm)
            bot.Finger.Tap(confirm.Owner.FindInParents<Button>()!);
    });

    private static bool Names(Label label, string itemId) => label.Key == NameKey.Of(itemId);

    private void Trade(Action<TradePanelController> use)
    {
        bot.Errand = "sell";
        bot.CallAt(Surroundings.Require(Buildings.Trade), use);
    }

    private void DropSpareGoods()
    {
        bot.Errand = "make room in the bag";
        bot.Use<BackpackPanelController>(() => bot.Finger.Tap(BottomRegionController.Instance!.backpackBtn), screen =>
        {
            var cells = screen.Owner.FindAllInChildren<BackpackElement>(includeHidden: true);
            foreach (var id in SpareGoods)
                bot.Finger.Tap(cells.Single(cell => Names(cell.nameTxt, id)).Owner);

            // One tap on the drop button serves all the cells tapped before it.
            bot.Finger.Tap(screen.dropItemBtn);
        });
    }
}
