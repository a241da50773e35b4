/*
 * Each enabling subscribes the step to its message; the first match unsubscribes before the delay
 * runs, so a repeat during the wait cannot schedule a second move to the next step.
 */
namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>A step that ends a little after a message comes.</summary>
public sealed class DelayEventTutorialElement : TutorialStep, IMessageHandle
{
    public required OzmMessageType listenerType;
    public string eventParameter = "";

    public void Handle(Message message)
    {
        if (!Matches(message, eventParameter))
            return;

        Bus.Unsubscribe(this, listenerType);
        AfterDelay(Advance);
    }

    protected override void OnEnable() => Bus.Subscribe(this, listenerType);

    protected override void OnDestroy() => Bus.Unsubscribe(this, listenerType);
}
