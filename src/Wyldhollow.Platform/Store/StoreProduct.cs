namespace Wyldhollow.Platform.Store;

/// <summary>Something that the store sells, with its price as the player should read it.</summary>
public sealed record StoreProduct(string Id, string PriceText);
