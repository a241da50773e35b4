/*
 * Switches between two looks of an ad button, exactly one of which is active after each update,
 * according to whether the player holds a ticket. It listens for data changes only while enabled.
 */
namespace Wyldhollow.Game.Services.Ads;

/// <summary>Gives an ad button its ticket look while the player holds a ticket.</summary>
public sealed class VideoAdsBtnState : Component, IMessageHandle
{
    public required SceneObject adsState;
    public required SceneObject ticketState;

    public void Handle(Message message) => UpdateState();

    public void UpdateState()
    {
        var hasTicket = AdsController.HasTicket;
        adsState.SetActive(!hasTicket);
        ticketState.SetActive(hasTicket);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnDataChange);
        // Changes made while this was disabled sent it no message, so the look is brought up to
        // date here.
        UpdateState();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);
}
