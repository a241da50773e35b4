namespace Wyldhollow.Platform.Store;

/// <summary>The screen on which the player agrees to a local purchase; the game draws it.</summary>
public interface ICheckout
{
    /// <summary>Calls back at most once, on the main thread, when the player buys.</summary>
    void Ask(StoreProduct product, Action onBuy);

    void SayDeclined();
}
