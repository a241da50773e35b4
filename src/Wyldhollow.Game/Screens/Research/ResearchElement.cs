/*
 * Shows one building's research state and takes payment for it. ResearchUI calls SetupData once
 * after spawning a rung and Init at each refresh. No paid flag is kept here: whether the price is
 * still due is read from the quest's progress, so the panels follow the quest data.
 */
using Wyldhollow.Game.Screens.Missing;

namespace Wyldhollow.Game.Screens.Research;

/// <summary>One rung of the research ladder. Paying its price fulfils the quest that unlocks its building.</summary>
public sealed class ResearchElement : Component
{
    public required SceneObject panelLock;
    public required SceneObject panelCanUnlock;
    public required SceneObject tickUnlock;

    /// <summary>Shown between paying and handing in the quest.</summary>
    public required SceneObject panelPaid;
    public required Picture icon;
    public required Picture iconCost;
    public required Label textName;
    public required Label textPrice;

    private Action? onClickUnlock;

    public BuildingData Data { get; private set; } = new();

    public bool IsDone => DataWrapperQuest.IsQuestCompleted(Data.unlockQuest);

    private int Goal => ConfigWrapperQuest.GetQuestData(Data.unlockQuest)?.requirement.Count ?? 0;

    /// <summary>
    /// Null when the quest has no state or its progress has reached the goal. With no quest data
    /// the goal is 0, so a progress of 0 also counts as paid.
    /// </summary>
    private QuestState? UnpaidQuest =>
        DataWrapperQuest.GetQuestState(Data.unlockQuest) is { } quest && quest.Progress < Goal ? quest : null;

    public void SetupData(BuildingData data, Action onClickUnlock)
    {
        (Data, this.onClickUnlock) = (data, onClickUnlock);
        iconCost.ShowIcon(data.researchPrice.id);
        icon.ShowIcon($"research_{data.id}");
    }

    public void Init(bool canUnlock)
    {
        // The conditions below exclude one another, so a rung shows just one of padlock, tick,
        // price button or paid text.
        var isCurrent = canUnlock && !IsDone;
        panelLock.SetActive(!canUnlock && !IsDone);
        tickUnlock.SetActive(IsDone);
        panelCanUnlock.SetActive(isCurrent && UnpaidQuest is not null);
        panelPaid.SetActive(isCurrent && UnpaidQuest is null);
        icon.IsGrey = panelLock.IsActiveSelf;
        textName.Key = NameKey.Of(Data.id);
        textPrice.Text = Data.researchPrice.Count.Shorten();
    }

    public void OnClickUnlock()
    {
        if (UnpaidQuest is not { } quest)
            return;

        var price = Data.researchPrice;
        // A price of 50 with 30 owned leaves 20 lacking, and only those 20 are asked for.
        var lacking = price.Count - DataWrapperItem.Owned(price.id);
        if (lacking > 0)
        {
            // This method is passed along as the callback, so when called it checks quest and
            // stock again before it takes anything.
            ResourceMissingUI.Instance.Show([new CountObject(price.id, lacking)], OnClickUnlock);
            return;
        }

        // Setting the progress to the goal makes UnpaidQuest null, so another click returns early
        // and cannot take the price twice.
        quest.Progress = Goal;
        Bus.Send(OzmMessageType.OnProgressQuest);
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, price.id, price.Count, "unlock_research_element");
        Sounds.Upgrade.Play();
        onClickUnlock?.Invoke();
    }
}
