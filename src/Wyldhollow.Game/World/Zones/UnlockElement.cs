/*
 * Shows one item still owed, switching between a number and a tick in SetData and recolouring the
 * number whenever a data change is announced on the bus.
 */
namespace Wyldhollow.Game.World.Zones;

/// <summary>One need on a requirement panel: green once the bag holds enough, ticked once delivered.</summary>
public sealed class UnlockElement : Component, IMessageHandle
{
    private static readonly Color Affordable = new(0.3f, 1, 0.4f);

    public required Picture icon;
    public required Label textQuantity;
    public required SceneObject bg;
    public required SceneObject bgComplete;
    public required SceneObject tickComplete;

    private string id = "";
    private int quantity;

    public void SetData(string id, int quantity)
    {
        if (id != this.id)
            icon.ShowIcon(id);
        this.id = id;
        this.quantity = quantity;

        // Zero or less counts as delivered; the old number may stay in the label, because the
        // label is hidden.
        var isDue = quantity > 0;
        if (isDue)
            textQuantity.Text = quantity.ToString();
        bg.SetActive(isDue);
        textQuantity.Owner.SetActive(isDue);
        bgComplete.SetActive(!isDue);
        tickComplete.SetActive(!isDue);
        CheckColor();
    }

    public void Handle(Message message) => CheckColor();

    protected override void OnEnable()
    {
        // Changes announced while disabled went unheard, so the colour is brought up to date here.
        CheckColor();
        Bus.Subscribe(this, OzmMessageType.OnDataChange);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);

    /// <summary>
    /// Owning exactly enough is green: for a need of 5, 4 is white and 5 is green.
    /// </summary>
    private void CheckColor() =>
        textQuantity.Color = DataWrapperItem.Owned(id) < quantity ? Color.White : Affordable;
}
