namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>The green button with a price in money on it.</summary>
public static class PackButtonTemplate
{
    /// <summary>Without a pack name, the card or the offer round it calls <see cref="CustomPack.SetupPack"/>.</summary>
    public static SceneObject Build(out CustomPack pack, string packName = "") =>
        Kit.Button(Theme.Green, out var button, Kit.Text(Theme.Bold, out var price)).Named("Buy")
            .With(new StoreButton { button = button, priceText = price }, out var store)
            .With(new CustomPack { iapButton = store, packName = packName, autoSetupPack = packName != "" }, out pack);
}
