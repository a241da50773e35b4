namespace Wyldhollow.Game.Framework.Messages;

/// <summary>Turns the messages of one type, filtered by their payload, into an action that a template wires.</summary>
public sealed class OzmMessageListener : Component, IMessageHandle
{
    public required OzmMessageType messageType;
    public IReadOnlyList<string> data = [];
    public required Action onMessageListened;

    public void Handle(Message message)
    {
        if (message.type == messageType && (data.Count == 0 || Matches(message.data)))
            onMessageListened();
    }

    protected override void OnEnable() => Bus.Subscribe(this, messageType);

    protected override void OnDisable() => Bus.Unsubscribe(this, messageType);

    private bool Matches(object[] payload) =>
        payload.Select(value => value.ToString()).SequenceEqual(data.Take(payload.Length));
}
