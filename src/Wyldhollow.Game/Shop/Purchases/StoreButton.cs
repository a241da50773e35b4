using Wyldhollow.Platform.Store;

namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>A button that shows a product's price and has the store sell it.</summary>
public sealed class StoreButton : Component
{
    public required Button button;
    public required Label priceText;

    private StoreProduct? product;

    /// <summary>The player has tapped, and the store is about to be asked.</summary>
    public event Action? Starting;

    public event Action<StoreProduct>? Completed;

    private static IStore Store => OutsideServices.Current.Store;

    public void Sell(string productId)
    {
        product = Store.Find(productId);
        priceText.Text = product?.PriceText ?? "";
        button.Interactable = product is not null;
    }

    protected override void OnWake() => button.Clicked += StartPurchase;

    private void StartPurchase()
    {
        if (product is null)
            return;

        Starting?.Invoke();
        Store.Purchase(product, bought => Completed?.Invoke(bought));
    }
}
