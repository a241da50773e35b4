/*
 * Handles one lacking item, which Setup must name before either button is used. Finding it closes
 * the popups and starts a search on the map, with the store as the fallback; buying it pays gems
 * and adds the lacking amount. The tick doubles as the record that the item is covered.
 */
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Missing;

/// <summary>One lacking item, to be found in the world or bought with gems.</summary>
public sealed class ResourceMissingElement : Component
{
    private const float SearchSeconds = 0.2f;

    public required Button btnFind;
    public required Picture icon;
    public required Label textAmount;
    public required Label textGem;
    public required SceneObject tick;
    public required Button btnBuy;

    private string id = "";
    private int amount;

    public bool IsCompleted => tick.IsActiveSelf;

    /// <summary>
    /// An item without config data counts as one gem apiece. The total is divided by the island
    /// level's scaleReward and rounded up: 10 such pieces at a scale of 1.5 make 6.67, so 7 gems.
    /// </summary>
    private int Price => (int)MathF.Ceiling(
        (ConfigWrapperItem.GetItemData(id)?.gemPerOne ?? 1) * amount
        / ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).scaleReward);

    public void Setup(string id, int amount)
    {
        (this.id, this.amount) = (id, amount);
        icon.ShowIcon(id);
        textGem.Text = Price.Shorten();
        textAmount.Text = amount.Shorten();
        // An amount of zero or less is covered from the start, so OnClickBuy will not charge for
        // it.
        ShowCovered(amount <= 0);
    }

    public void OnClickFind()
    {
        MapManager.Instance?.FindObject(id);
        PopupManager.Instance!.CloseAll();
        // The wait must run on while inactive, because CloseAll has just closed the popup that
        // holds this element.
        this.DelayInvoke(OfferStoreUnlessFound, SearchSeconds, delayWhileInactive: true);
    }

    public void OnClickBuy()
    {
        if (IsCompleted || !GemPrice.Demand(Price))
            return;

        // Ticked before the payment, so that another tap ends at the IsCompleted check above.
        ShowCovered(true);
        GemPrice.Pay(Price, "resources_missing");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount, "resource_missing");
        Sounds.Gem.Play();
    }

    private static void OfferStoreUnlessFound()
    {
        // The pattern also matches when there is no ArrowFind at all, so the store opens then too.
        if (ArrowFind.Instance is not { IsActive: true })
            ShopPanelController.Instance.ShowTab(ShopTabType.Store, shouldActivateAdventurePack: true);
    }

    private void ShowCovered(bool isCovered)
    {
        tick.SetActive(isCovered);
        btnBuy.Owner.SetActive(!isCovered);
        textAmount.Owner.SetActive(!isCovered);
    }
}
