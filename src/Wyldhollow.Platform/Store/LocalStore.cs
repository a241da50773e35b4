namespace Wyldhollow.Platform.Store;

/// <summary>A store that asks the player and charges nothing.</summary>
public sealed class LocalStore(Func<string, float?> priceOf, ICheckout checkout) : IStore
{
    /// <summary>Makes every purchase fail, as with a refused card.</summary>
    public bool Declines { get; set; }

    public StoreProduct? Find(string productId) =>
        priceOf(productId) is { } price ? new StoreProduct(productId, $"${price:0.00}") : null;

    public void Purchase(StoreProduct product, Action<StoreProduct> onCompleted) => checkout.Ask(product, () =>
    {
        if (Declines)
            checkout.SayDeclined();
        else
            onCompleted(product);
    });
}
