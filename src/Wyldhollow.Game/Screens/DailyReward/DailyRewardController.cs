namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>Opens the calendar, and brings out its icon, when the story unlocks it.</summary>
public sealed class DailyRewardController : Component, IMessageHandle
{
    public required SceneObject icon;

    public void Handle(Message message)
    {
        if (!message.IsAbout(OzmMessageType.OnCompleteQuest, DailyClaims.UNLOCK_QUEST))
            return;

        Enabled = false;
        icon.SetActive(true);
        DailyRewardUI.Instance.Show();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
}
