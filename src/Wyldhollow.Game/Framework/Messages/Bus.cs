/*
 * Looks up the filed MessageManager anew for each call and passes the work on, holding no
 * reference of its own. Send and Subscribe throw when none is filed.
 */
namespace Wyldhollow.Game.Framework.Messages;

/// <summary>The short way to talk to the <see cref="MessageManager"/>.</summary>
public static class Bus
{
    private static MessageManager Manager =>
        ManagerContainer.GetManager<MessageManager>() ?? throw new InvalidOperationException("The bus is not filed.");

    public static void Send(OzmMessageType type, params object[] data) => Manager.SendMessage(new Message(type, data));

    public static void Subscribe(IMessageHandle subscriber, params ReadOnlySpan<OzmMessageType> types)
    {
        foreach (var type in types)
            Manager.AddSubscriber(type, subscriber);
    }

    /// <summary>
    /// Does nothing when no manager is filed or the subscriber was never added, so OnDestroy may
    /// call it at any stage.
    /// </summary>
    public static void Unsubscribe(IMessageHandle subscriber, params ReadOnlySpan<OzmMessageType> types)
    {
        foreach (var type in types)
            ManagerContainer.GetManager<MessageManager>()?.RemoveSubscriber(type, subscriber);
    }
}
