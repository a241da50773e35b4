/*
 * Routes cancel and the cross to Close, and buy to Buy, which ignores clicks once the frame is no
 * longer open and closes the popup before it calls onBuy.
 */
namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>Buys once, or changes nothing.</summary>
public sealed class CheckoutPopup : Component
{
    public required PopupFrame frame;
    public required Button buy;
    public required Button cancel;
    public required Action onBuy;

    protected override void OnWake()
    {
        buy.Clicked += Buy;
        cancel.Clicked += Close;
        frame.CloseClicked += Close;
    }

    private void Buy()
    {
        if (!frame.IsOpen)
            return;

        Close();
        onBuy();
    }

    private void Close() => frame.DisappearForGood();
}
