/*
 * Keeps a list of subscribers for each message type and calls them one after another for each
 * message sent. Subscribers that come before the manager wait in a queue held by the run, which
 * Initialize empties into the lists, so AddPreloadSubscriber is for use while IsInitialized is
 * false.
 */
namespace Wyldhollow.Game.Framework.Messages;

/// <summary>The message bus: delivers inside the sender's call, in the order of subscription.</summary>
public sealed class MessageManager : GameManager
{
    private Dictionary<OzmMessageType, List<IMessageHandle>> listeners = [];

    public static bool IsInitialized => Run.State<Shared>().IsInitialized;

    /// <summary>Queues a subscriber that exists before the bus does.</summary>
    public static void AddPreloadSubscriber(OzmMessageType type, IMessageHandle subscriber) =>
        Run.State<Shared>().Preloaded.Enqueue((type, subscriber));

    public override void Initialize()
    {
        var shared = Run.State<Shared>();
        listeners = [];
        shared.IsInitialized = true;
        while (shared.Preloaded.TryDequeue(out var waiting))
            AddSubscriber(waiting.Type, waiting.Subscriber);
    }

    public void AddSubscriber(OzmMessageType type, IMessageHandle subscriber)
    {
        var subscribers = SubscribersOf(type);
        // Adding a subscriber twice changes nothing, so it gets each message once and a single
        // removal is enough.
        if (!subscribers.Contains(subscriber))
            subscribers.Add(subscriber);
    }

    public void RemoveSubscriber(OzmMessageType type, IMessageHandle subscriber) =>
        listeners.GetValueOrDefault(type)?.Remove(subscriber);

    /// <summary>
    /// The routine runs on the container's cross-scene holder, so a delayed message outlives a
    /// scene unload.
    /// </summary>
    public void SendMessage(Message message, float delay = 0, bool followTimeScale = true) =>
        this.StartRoutine(SendMessageRoutine(message, delay, followTimeScale));

    private IEnumerable<Wait> SendMessageRoutine(Message message, float delay, bool followTimeScale)
    {
        // With delay 0 the routine yields no wait and goes straight on to the subscribers.
        if (delay > 0)
            yield return followTimeScale ? Wait.Seconds(delay) : Wait.RealSeconds(delay);

        // A snapshot, because handlers subscribe and unsubscribe while they are being called.
        foreach (var subscriber in SubscribersOf(message.type).ToArray())
        {
            // One handler's failure is logged and the remaining subscribers still get the message.
            try
            {
                subscriber.Handle(message);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private List<IMessageHandle> SubscribersOf(OzmMessageType type)
    {
        if (!listeners.TryGetValue(type, out var subscribers))
            listeners[type] = subscribers = [];
        return subscribers;
    }

    private sealed class Shared
    {
        public Queue<(OzmMessageType Type, IMessageHandle Subscriber)> Preloaded { get; } = new();

        public bool IsInitialized { get; set; }
    }
}
