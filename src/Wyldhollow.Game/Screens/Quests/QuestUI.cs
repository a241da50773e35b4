using Wyldhollow.Game.World.Props;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Quests;

/// <summary>
/// The quest panel: a listener for each active quest, one of them on the card and the rest on side buttons.
/// </summary>
public sealed partial class QuestUI : SceneSingleton<QuestUI>, IMessageHandle
{
    private const string RateTable = "RateConfig";
    private const float MapSwitchDelay = 0.25f;

    private static readonly OzmMessageType[] Topics =
        [OnSpawnQuest, OnProgressQuest, OnCompleteQuest, OnChangeLanguage, OnReceiveItem];

    public required SideQuestElement[] sideQuestElements;

    private readonly List<QuestListener> questListeners = [];
    private string[] rateQuests = [];

    public QuestListener? QuestInMainPanel { get; private set; }

    private QuestListener? MainListener => Find(DataWrapperQuest.MainQuest?.id);

    /// <summary>Makes a listener for each active quest that has none, and redraws the panel.</summary>
    public void InitQuest()
    {
        if (DataWrapperQuest.MainQuest is { id.Length: > 0 } main && Listen(main) is { } newMain)
            QuestInMainPanel = newMain;

        foreach (var side in DataWrapperQuest.SideQuests)
        {
            if (Listen(side) is { } listener && listener.ID == QuestInMainPanel?.Data.next)
                QuestInMainPanel = listener;
        }

        Show(QuestInMainPanel);
        if (QuestInMainPanel is { } shown && !IsOnThisMap(shown))
            this.DelayInvoke(() => SwitchTo(OthersThanShown().FirstOrDefault(IsOnThisMap)), MapSwitchDelay);
    }

    public void OnClickSwitchQuestPanel(SideQuestElement? element)
    {
        if (element is not null)
            SwitchTo(Find(element.ID) ?? questListeners.FirstOrDefault());
    }

    /// <summary>For testers, after a jump along the main line: forgets the main quests that were skipped.</summary>
    public void OnCheatQuest()
    {
        Forget(listener => ConfigWrapperQuest.IsMainQuest(listener.ID) && listener.ID != DataWrapperQuest.MainQuest.id);
        Show(QuestInMainPanel);
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case OnCompleteQuest:
                Reward(message.Get<string>(0));
                break;
            case OnProgressQuest:
                UpdateQuests();
                if (MainListener is { IsClaimable: true })
                    ArrowFind.Instance!.SetTimer(ArrowLingerSeconds);
                break;
            case OnSpawnQuest:
                InitQuest();
                break;
            case OnReceiveItem when QuestInMainPanel is { } shown
                && shown.State.Progress < shown.Data.requirement.Count:
                // "Find" may have borrowed the guiding arrow to show where this item is gathered.
                CheckTut(shown.Data);
                break;
            case OnChangeLanguage when QuestInMainPanel is not null:
                Describe(QuestInMainPanel);
                break;
        }
    }

    protected override void OnStart()
    {
        tutHand.SetActive(false);
        InitQuest();
        ShowDialog(0);
        Bus.Subscribe(this, Topics);
        rateQuests = FirebaseServiceController.Instance!.GetConfigDataArray<string>(RateTable);
    }

    protected override void OnDestroy()
    {
        Bus.Unsubscribe(this, Topics);
        Forget(_ => true);
    }

    private static bool IsOnThisMap(QuestListener quest) => quest.Data.mapId == DataWrapperMap.CurrentMap.id;

    private QuestListener? Find(string? questId) => questListeners.Find(listener => listener.ID == questId);

    private IEnumerable<QuestListener> OthersThanShown() =>
        questListeners.Where(listener => listener != QuestInMainPanel);

    /// <summary>The quest's new listener; null when it has one already, or is in no table.</summary>
    private QuestListener? Listen(QuestState state)
    {
        if (Find(state.id) is not null || ConfigWrapperQuest.GetQuestData(state.id) is not { } data)
            return null;

        questListeners.Add(new QuestListener(data, state));
        return questListeners[^1];
    }

    private void Forget(Predicate<QuestListener> isOver)
    {
        questListeners.FindAll(isOver).ForEach(listener => listener.RemoveSubscriber());
        questListeners.RemoveAll(isOver);
    }

    private void SwitchTo(QuestListener? quest)
    {
        if (quest is null)
            return;

        Show(quest);
        fxChangeQuest.Restart("Change");
    }

    /// <summary>
    /// Puts a quest on the card, or the main quest when that one is over, and the others on the side buttons.
    /// </summary>
    private void Show(QuestListener? quest)
    {
        QuestInMainPanel = questListeners.Contains(quest!) ? quest : MainListener ?? questListeners.FirstOrDefault();
        var others = OthersThanShown().ToList();
        foreach (var (index, button) in sideQuestElements.Index())
        {
            if (index < others.Count)
                button.SetupData(others[index].ID, OnClickSwitchQuestPanel);
            else
                button.Free();
        }

        UpdateQuests();
    }

    private void UpdateQuests()
    {
        foreach (var listener in questListeners)
            UpdateQuest(listener.State);
    }

    private void Reward(string questId)
    {
        if (ConfigWrapperQuest.GetQuestData(questId) is not { } quest)
            return;

        // The items are in the bag already; these only show them getting there.
        ItemProp.Spawn(
            [.. quest.rewards, new CountObject(Constants.ID.EXP_ID, quest.exp)],
            panelFinishMain.Position,
            isOverlay: true);
        DataWrapperInfo.AddExp(quest.exp);
        if (questId == DataWrapperQuest.MainQuest.id)
            ArrowFind.Instance!.SetTimer(0);
    }
}
