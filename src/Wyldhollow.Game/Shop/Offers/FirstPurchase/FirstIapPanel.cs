/*
 * Previews the first-purchase gift and sends the player to the store tab on claim; it grants
 * nothing itself.
 */
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Shop.Offers.FirstPurchase;

/// <summary>Shows the gift for a first purchase, and leads to the store.</summary>
public sealed class FirstIapPanel : Component
{
    public required PopupFrame animator;
    public required ItemDisplay[] items;

    public void Init(Pack pack)
    {
        Clock.Scale = 1;
        OnShow();
        // Equipment is left out, as the real piece is drawn only when the gift is paid. Zip stops
        // at the shorter side, so lines beyond the displays are not shown.
        foreach (var (display, (id, amount)) in items.Zip(pack.Lines.Where(line => !ItemKinds.IsEquipment(line.Id))))
            display.Init(id, amount);
    }

    public void OnShow() => animator.Appear();

    public void OnClickClaim() => animator.Disappear(onHidden: () =>
    {
        ShopPanelController.Instance.ShowTab(ShopTabType.Store);
        Owner.Destroy();
    });

    public void OnHide() => animator.DisappearForGood();
}
