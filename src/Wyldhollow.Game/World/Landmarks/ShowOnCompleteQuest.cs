using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>Keeps its children hidden until a quest is completed.</summary>
public sealed class ShowOnCompleteQuest : MapObject, IMessageHandle
{
    public required string unlockQuest;

    private bool isHiding;

    public void Handle(Message message)
    {
        if (message.IsAbout(OzmMessageType.OnCompleteQuest, unlockQuest))
            SetHiding(false);
    }

    // At every enable: while its zone was under water it heard nothing.
    protected override void OnEnable()
    {
        SetHiding(!DataWrapperQuest.IsQuestCompleted(unlockQuest));
        if (isHiding)
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    private void SetHiding(bool hide)
    {
        if (hide == isHiding)
            return;

        isHiding = hide;
        foreach (var child in Owner.Children.ToList())
            child.SetActive(!hide);
    }
}
