/*
 * Holds one line of the trade list: SetupData must bind it to an item before Init sets the slider
 * to the quantity owned, and each drag reprices it until OnClickSell hands id and quantity to the
 * callback.
 */
namespace Wyldhollow.Game.Screens.Trade;

/// <summary>One kind of goods at the trade post: how many to sell, and what they fetch.</summary>
public sealed class TradeElement : Component
{
    public required SceneObject tutHolder;
    public required Picture icon;
    public required Label textName;
    public required CustomSlider sliderSell;
    public required Label textQuantity;
    public required Label textCoin;

    private Action<string, int>? onClickSell;
    private string id = "";

    private int Quantity => (int)sliderSell.GetValue();

    /// <summary>
    /// The product is floored, not the unit price: at 1.5 each, 3 pieces fetch 4, while three sales
    /// of one fetch 3. The id must have item data.
    /// </summary>
    public static int CoinsFor(string id, int quantity) =>
        (int)MathF.Floor(ConfigWrapperItem.GetItemData(id)!.sellPrice * quantity);

    public void SetupData(string id, Action<string, int> onClickSell)
    {
        this.id = id;
        this.onClickSell = onClickSell;
        icon.ShowIcon(id);
        textName.Key = NameKey.Of(id);
    }

    public void Init(int maxQuantity)
    {
        // With nothing owned the line hides and its slider is left as it was.
        Owner.SetActive(maxQuantity > 0);
        if (maxQuantity <= 0)
            return;

        sliderSell.Slider.Min = 1;
        sliderSell.SetValue(maxQuantity, maxQuantity);
        OnDragSlider();
    }

    public void OnDragSlider()
    {
        textQuantity.Text = Quantity.Shorten();
        textCoin.Text = CoinsFor(id, Quantity).Shorten();
    }

    public void OnClickSell() => onClickSell?.Invoke(id, Quantity);
}
