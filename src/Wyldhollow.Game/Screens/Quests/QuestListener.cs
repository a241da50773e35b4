/*
 * Counts the progress of one active quest from the messages that its type calls for. The
 * constructor picks the topics, sets a starting progress for some quests that are already met, and
 * subscribes. Handle then works out the new progress and announces it only if it has changed. The
 * number lives in the QuestState passed in, not in the listener, and CompleteQuest ends the
 * subscription.
 */
using Wyldhollow.Game.World.Zones;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Quests;

/// <summary>Turns what happens in the game into the progress of one active quest.</summary>
public sealed class QuestListener : IMessageHandle
{
    private OzmMessageType[] messageType;

    public QuestListener(QuestData data, QuestState state)
    {
        Data = data;
        State = state;
        messageType = TopicsOf(data.type);
        // Progress set here goes straight into the state, without a progress message.
        SetUp();
        Bus.Subscribe(this, messageType);
    }

    public QuestState State { get; }

    public QuestData Data { get; }

    public string ID => Data.id;

    /// <summary>Met, and not paid yet: the last main quest stays active after it has been completed.</summary>
    public bool IsClaimable =>
        State.Progress >= Data.requirement.Count
            && !(ConfigWrapperQuest.IsMainQuest(ID) && DataWrapperQuest.IsQuestCompleted(ID));

    private string Wanted => Data.requirement.id;

    public void Handle(Message message)
    {
        var progress = ProgressAfter(message);
        if (progress == State.Progress)
            return;

        State.Progress = progress;
        Bus.Send(OnProgressQuest);
    }

    public bool CompleteQuest()
    {
        if (!IsClaimable)
            return false;

        // Done first, so that nothing sent while the quest is being completed can still change its
        // progress.
        RemoveSubscriber();
        DataWrapperQuest.CompleteQuest(ID);
        return true;
    }

    public void RemoveSubscriber()
    {
        Bus.Unsubscribe(this, messageType);
        // With no topics left, a second call has nothing to unsubscribe from.
        messageType = [];
    }

    /// <summary>
    /// A type without an entry gets no topics, so no message ever moves its progress.
    /// </summary>
    private static OzmMessageType[] TopicsOf(AchievementType type) => type switch
    {
        AchievementType.MiningResource => [OnMiningResource],
        AchievementType.ReceiveItem => [OnReceiveItem],
        AchievementType.Upgrade => [OnUpgrade],
        AchievementType.ConsumeItem => [OnConsumeItem],
        AchievementType.SellItem => [OnSellItem],
        AchievementType.BuyItem => [OnBuyItem],
        AchievementType.OpenZone => [OnUnlockZone],
        AchievementType.CompleteCraftTool => [OnCompleteCraftTool],
        AchievementType.CompleteQuest => [OnCompleteQuest],
        AchievementType.Villager => [OnAssignJob],
        AchievementType.UpgradeEquipment => [OnUpgradeEquipment],
        AchievementType.StartProduce => [OnStartProduce],
        AchievementType.SacrificeItem => [OnReceiveItem, OnConsumeItem],
        _ => [],
    };

    private void SetUp()
    {
        // Deferred, so the outline is not drawn from inside the constructor; without a QuestUI it
        // is skipped.
        if (Data.type == AchievementType.Upgrade)
            QuestUI.Instance?.DelayInvoke(() => QuestPointer.OutlineLockedSite(Data), 0);
        else if (Data.type == AchievementType.CompleteQuest && DataWrapperQuest.IsQuestCompleted(Wanted))
            State.Progress = 1;
        else if (Data.type == AchievementType.OpenZone && ZoneManager.Instance?.GetZoneObject(Wanted) is { } zone)
            SetUpZone(zone);
    }

    private void SetUpZone(ZoneObject zone)
    {
        if (zone.IsUnlock)
            State.Progress = Data.requirement.Count;
        else
            QuestPointer.Outline(zone);
    }

    /// <summary>
    /// The order of the arms matters. Job and equipment messages are matched in their own way, so
    /// they come before the arm that ignores a message whose first value is not the wanted id.
    /// SacrificeItem precedes the item arms because it takes the amount owned instead of a running
    /// sum. From a progress of 3, receiving 2 items gives 5, while an equipment upgrade to 2 leaves
    /// 3.
    /// </summary>
    private int ProgressAfter(Message message) => message.type switch
    {
        OnAssignJob => message.Get<string>(1) == Wanted ? 1 : State.Progress,
        OnUpgradeEquipment =>
            IsInWantedSlot(message.Get<string>(0)) ? Math.Max(State.Progress, message.Get<int>(1)) : State.Progress,
        _ when message.Get<string>(0) != Wanted => State.Progress,
        _ when Data.type == AchievementType.SacrificeItem => DataWrapperItem.Owned(Wanted),
        OnReceiveItem or OnConsumeItem or OnSellItem or OnBuyItem => State.Progress.Plus(message.Get<int>(1)),
        OnMiningResource or OnStartProduce => State.Progress.Plus(1),
        OnUpgrade => message.Get<int>(1),
        _ => 1,
    };

    /// <summary>
    /// The requirement holds the slot's number as text, so a slot with the value 2 matches "2". An
    /// item that is not found matches nothing.
    /// </summary>
    private bool IsInWantedSlot(string uniqueId) =>
        DataWrapperEquipment.GetEquipmentById(uniqueId) is { } item
            && $"{(int)ConfigWrapperEquipment.GetSlot(item.equipmentId)}" == Wanted;
}
