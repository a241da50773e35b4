namespace Wyldhollow.Platform.Store;

/// <summary>The platform's store, which knows the prices and carries out purchases.</summary>
public interface IStore
{
    /// <summary>Null for an id that the store does not sell.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Starts a purchase. One that completes is reported once, on the main thread; any other never.</summary>
    void Purchase(StoreProduct product, Action<StoreProduct> onCompleted);
}
