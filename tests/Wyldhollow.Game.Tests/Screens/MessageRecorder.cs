namespace Wyldhollow.Game.Tests.Screens;

/// <summary>Keeps every message of one type that is sent from now on.</summary>
public sealed class MessageRecorder : IMessageHandle
{
    public MessageRecorder(OzmMessageType type) => Bus.Subscribe(this, type);

    public List<Message> Heard { get; } = [];

    public void Handle(Message message) => Heard.Add(message);
}
