/*
 * Checks who receives a message from Bus, in what order, and what happens when a receiver fails.
 * The constructor spawns a container with the MessageManager before each test. Listener builds
 * handlers that add their name to heard, which therefore shows the order of delivery.
 */
using Wyldhollow.Engine.Hosting;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class MessageBusTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly List<string> heard = [];

    public MessageBusTests() =>
        run.Spawn(new ManagerContainer { preloadManagers = [new MessageManager()], managerGroups = [] });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_message_goes_to_those_subscribed_when_it_was_sent_once_each_and_in_their_order()
    {
        var (leaver, newcomer) = (Listener("leaver"), Listener("newcomer"));
        // While handling the first send, the meddler removes the leaver and adds the newcomer.
        // That send still reaches the leaver and not the newcomer; the second does the reverse.
        // Its own double subscription, and the newcomer's repeated one, count once.
        var meddler = Listener("meddler", () =>
        {
            Bus.Unsubscribe(leaver, OnLevelUp);
            Bus.Subscribe(newcomer, OnLevelUp);
        });
        Bus.Subscribe(meddler, OnLevelUp, OnLevelUp);
        Bus.Subscribe(leaver, OnLevelUp);

        Bus.Send(OnLevelUp);
        Bus.Send(OnLevelUp);

        Assert.Equal(["meddler", "leaver", "meddler", "newcomer"], heard);
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_others_still_hear()
    {
        Bus.Subscribe(Listener("broken", () => throw new InvalidOperationException("snapped")), OnLevelUp);
        Bus.Subscribe(Listener("sound"), OnLevelUp);

        Bus.Send(OnLevelUp);

        Assert.Equal(["broken", "sound"], heard);
        Assert.Contains("snapped", Assert.Single(run.Log.TakeErrors()));
    }

    /// <summary>
    /// Each payload part must match the filter part at its place. The payload may be shorter than
    /// the filter, so "a b" accepts "a", but not longer; an empty filter accepts everything.
    /// </summary>
    [Theory]
    [InlineData("", "a b", true)]
    [InlineData("a", "a", true)]
    [InlineData("a", "b", false)]
    [InlineData("a", "a b", false)]
    [InlineData("a b", "a", true)]
    public void A_listener_component_fires_when_the_payload_begins_its_filter(string filter, string payload, bool fires)
    {
        run.Spawn(new OzmMessageListener
        {
            messageType = OnCompleteQuest,
            data = filter.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            onMessageListened = () => heard.Add("fired"),
        });

        Bus.Send(OnCompleteQuest, [.. payload.Split(' ')]);

        Assert.Equal(fires ? 1 : 0, heard.Count);
    }

    /// <summary>
    /// The name is noted before the action runs, so a handler that throws is still seen to have
    /// been called.
    /// </summary>
    private Handler Listener(string name, Action? then = null) => new(() =>
    {
        heard.Add(name);
        then?.Invoke();
    });

    private sealed class Handler(Action handle) : IMessageHandle
    {
        public void Handle(Message message) => handle();
    }
}
