/*
 * Spawns a confirmation popup over the other popups when asked about a product, and leaves the
 * answer to CheckoutPopup, which receives onBuy. Build runs as the template is spawned and lists
 * the goods of the pack in CustomPack.activePack.
 */
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Platform.Store;

namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>The local store's confirmation: what is bought, its price, and that no money is charged.</summary>
public sealed class Checkout : ICheckout
{
    private const float CellSize = 120;

    public void Ask(StoreProduct product, Action onBuy) =>
        new Template(nameof(Checkout), () => Build(product, onBuy)).Spawn(PopupManager.Instance!.Owner);

    public void SayDeclined() => Notify.Say("checkout_declined");

    private static SceneObject Build(StoreProduct product, Action onBuy)
    {
        // The product alone can't tell which pack is meant, since packs share product ids, so the
        // pack started last is used. If none is found the list is empty, and only the no-ads icon
        // is shown beside the price.
        var goods = PackCatalogue.ContentsOf(CustomPack.activePack)?.Lines ?? [];
        var popup = Kit.Popup(
            "checkout_title",
            Kit.NarrowPopup,
            out var frame,
            Kit.Tile(
                Kit.Row([.. goods.Select(Cell), Kit.Icon("ui_no_ads", CellSize)]).Spaced(6),
                Kit.Literal(Theme.Prize with { Size = 60 }, product.PriceText)),
            Kit.Row(Kit.Icon("ui_computer", 96), Kit.Text(Theme.Body, "checkout_des").AlignedLeft().Grow()).Spaced(24),
            Kit.Row(
                Kit.Button(Theme.Blue, "cancel", out var cancel), Kit.Button(Theme.Green, "checkout_buy", out var buy))
                .Spaced(32));
        return popup.With(new CheckoutPopup { frame = frame, buy = buy, cancel = cancel, onBuy = onBuy });
    }

    /// <summary>
    /// Turns one line of a pack into a reward cell, with its item and amount set before the cell
    /// joins the row.
    /// </summary>
    private static SceneObject Cell((string Id, int Amount) line)
    {
        var cell = RewardCellTemplate.Build(CellSize);
        cell.Get<LevelUpRewardElement>().SetupData(line.Id, line.Amount);
        return cell;
    }
}
