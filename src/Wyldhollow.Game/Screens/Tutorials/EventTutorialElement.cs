namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>A step that ends on a tap, and takes its content away for a moment whenever a message comes.</summary>
public sealed class EventTutorialElement : TutorialStep, IMessageHandle
{
    public SceneObject? content;
    public required OzmMessageType listenerType;
    public string eventParameter = "";

    public void OnClickChangeState() => AdvanceNextFrame();

    public void Handle(Message message)
    {
        if (!Matches(message, eventParameter) || content is null)
            return;

        content.SetActive(false);
        AfterDelay(() => content.SetActive(true));
    }

    protected override void OnEnable() => Bus.Subscribe(this, listenerType);

    protected override void OnDisable() => Bus.Unsubscribe(this, listenerType);
}
