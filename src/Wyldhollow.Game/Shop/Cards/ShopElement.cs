/*
 * Fills a card's rewards and tags from the pack that packName names. OnWake calls SetUpCard, so
 * the name must be set by then, or by an override before it calls the base.
 */
namespace Wyldhollow.Game.Shop.Cards;

/// <summary>A store card, which fills itself from the catalogue when it is made.</summary>
public class ShopElement : Component
{
    public string packName = "";
    public IReadOnlyList<ShopItemDisplay> rewards = [];
    public SceneObject? tagSale;
    public SceneObject? removeAdsTag;
    public Label? specialTagTxt;
    public Label? saleText;

    protected Pack? pack;

    public virtual void SetUpCard()
    {
        pack = PackCatalogue.Require(packName);
        if (pack is null)
            return;

        // Zip stops at the shorter list: with three displays and two pack lines, the third display
        // is left untouched.
        foreach (var (display, (id, amount)) in rewards.Zip(pack.Lines))
            display.Init(id, amount);

        pack.ShowTag(specialTagTxt);
        removeAdsTag?.SetActive(pack.isRemoveAds);
        saleText?.Text = $"+{pack.sale}%";
        tagSale?.SetActive(pack.sale > 0);
    }

    protected override void OnWake() => SetUpCard();
}
