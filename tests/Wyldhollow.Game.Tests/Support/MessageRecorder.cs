namespace Wyldhollow.Game.Tests.Support;

/// <summary>Keeps every message of one type that is sent from now on.</summary>
public sealed class MessageRecorder : IMessageHandle
{
    public MessageRecorder(OzmMessageType type) => Bus.Subscribe(this, type);

    public List<Message> Heard { get; } = [];

    /// <summary>The first value of each, which is the id of what it is about.</summary>
    public IEnumerable<object> Subjects => Heard.Select(message => message.data.FirstOrDefault() ?? "");

    public void Handle(Message message) => Heard.Add(message);
}
