namespace Wyldhollow.Game.Framework.Messages;

/// <summary>A subscriber of the message bus.</summary>
public interface IMessageHandle
{
    void Handle(Message message);
}
