namespace Wyldhollow.Game.Shop.Cards;

/// <summary>Features one card until the player has bought anything, and another from then on.</summary>
public sealed class TicketPackManager : Component, IMessageHandle
{
    public required SceneObject focusPack1;
    public required SceneObject focusPack2;

    public void SetUpPack()
    {
        var hasBought = DataWrapperIAP.HasBoughtIAP();
        focusPack1.SetActive(!hasBought);
        focusPack2.SetActive(hasBought);
    }

    public void Handle(Message message) => SetUpPack();

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnBuyIAP);
        SetUpPack();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnBuyIAP);
}
