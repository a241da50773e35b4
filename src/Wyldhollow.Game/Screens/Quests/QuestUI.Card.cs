/*
 * Keeps the main quest card in step with its quest and times the hints around it. UpdateQuest
 * finds the listener of a changed state and redraws either the card or one side button's tick.
 * Redrawing the card also resets the hands and may place the arrow. OnUpdate counts two timers
 * down and shows a hand when its timer runs out; each reset arms one of them and parks the other
 * at Never.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Quests;

// What the card shows, and the hands and the arrow that help a new player along.
public sealed partial class QuestUI
{
    private const string HandStamp = "tut_hand_quest";
    /// <summary>
    /// So large that subtracting a frame's time leaves the float unchanged, so a timer set to it
    /// does not run out.
    /// </summary>
    private const float Never = float.MaxValue;
    private const float FirstHandSeconds = 10;
    private const float LaterHandSeconds = 300;
    private const float ClaimHandSeconds = 1;
    private const float ArrowLingerSeconds = 1;
    /// <summary>
    /// Roughly three years, which in practice means until something else moves or hides the arrow.
    /// </summary>
    private const float PersistentArrowSeconds = 100_000_000;

    // A pen's first level is the pen itself, so its quests count the animals bought after that.
    private static readonly string[] AnimalPens = ["b_14", "b_32", "b_33"];

    public required SceneObject popupMain;
    public required Label textDescription;
    public required Label textProgress;
    public required Label questIdTxt;
    public required Picture icon;
    public required SceneObject panelFinishMain;
    public required Slider sliderProgress;
    public required SceneObject tutHand;
    public required SceneObject tutHandComplete;
    public required AnimationMachine fxChangeQuest;

    private float tutHandTimer = Never;
    private float tutHandCompleteTimer = Never;

    /// <summary>Whether a popup or a dialogue lies over the card.</summary>
    public bool IsCovered =>
        popupMain.FindInChildren<Button>() is { IsActive: true } card && !WidgetPointer.CanReach(card);

    private static bool KnowsHowToClaim =>
        DataWrapperQuest.IsQuestCompleted(ConfigWrapperTutorial.TutorialData.tutCompleteQuest);

    public void UpdateQuest(QuestState state)
    {
        // A state without a listener is ignored.
        if (questListeners.Find(listener => listener.State == state) is not { } quest)
            return;

        // These quests count what the player owns now, which can fall as well as rise, so the
        // number is read afresh before drawing.
        if (quest.Data.type == AchievementType.SacrificeItem)
            state.Progress = DataWrapperItem.Owned(quest.Data.requirement.id);
        if (quest == QuestInMainPanel)
            UpdateCard(quest);
        else
            Array.Find(sideQuestElements, button => button.ID == quest.ID)?.panelFinish.SetActive(quest.IsClaimable);
    }

    /// <summary>During the first quests the arrow stays over the place where the card's quest is done.</summary>
    public void CheckTut(QuestData data)
    {
        // One active quest on the tutorial's list is enough, even if it is not the one passed in,
        // which only supplies the place.
        var isGuided =
            questListeners.Exists(listener => ConfigWrapperTutorial.TutorialData.tutArrow.Contains(listener.ID));
        if (isGuided && QuestPointer.PlaceOf(data) is { } place)
            ShowPersistentArrow(place);
    }

    public void ShowPersistentArrow(Vector2 position)
    {
        var arrow = ArrowFind.Instance!;
        arrow.Position = position;
        arrow.Owner.SetActive(true);
        arrow.SetTimer(PersistentArrowSeconds);
    }

    protected override void OnUpdate()
    {
        tutHandTimer -= Clock.Delta;
        tutHandCompleteTimer -= Clock.Delta;
        // An expired timer stays below zero and switches its hand on again every frame, so hiding
        // a hand for good also means resetting its timer.
        if (tutHandTimer <= 0)
            tutHand.SetActive(true);
        if (tutHandCompleteTimer <= 0)
            tutHandComplete.SetActive(true);
    }

    private void UpdateCard(QuestListener quest)
    {
        popupMain.SetActive(true);
        icon.ShowIcon(quest.Data.IconId);
        Describe(quest);
        questIdTxt.Text = quest.ID;
        ShowProgress(quest.Data, quest.State.Progress);
        panelFinishMain.SetActive(quest.IsClaimable);
        // Runs on every redraw, so progress on the quest hides the idle hand and starts its wait
        // again.
        ResetHands(teachesClaiming: quest.IsClaimable && !KnowsHowToClaim);
        CheckTut(quest.Data);
    }

    private void Describe(QuestListener quest) =>
        textDescription.Text = GameUtils.GetTranslateText(NameKey.Of(quest.ID));

    private void ShowProgress(QuestData quest, int progress)
    {
        var count = quest.requirement.Count;
        // Takes the pen itself out of both numbers: level 3 of 4 shows as 2/3, and level 0 stays
        // at 0 instead of -1. A count of 1 is left alone, since it would become a division by zero
        // below.
        if (quest.type == AchievementType.Upgrade && count > 1 && AnimalPens.Contains(quest.requirement.id))
            (progress, count) = (Math.Max(progress - 1, 0), count - 1);

        textProgress.Text = $"{progress}/{count}";
        // The cast keeps the fraction: 2 of 3 gives about 0.67, where whole numbers would give 0.
        sliderProgress.Value = (float)progress / count;
    }

    private void ResetHands(bool teachesClaiming)
    {
        tutHand.SetActive(false);
        // While claiming is taught, only the claim hand is armed, for one second. Otherwise only
        // the idle hand is, for 10 seconds until the player has first dismissed it and 300 after
        // that.
        if (teachesClaiming)
        {
            (tutHandTimer, tutHandCompleteTimer) = (Never, ClaimHandSeconds);
            return;
        }

        HideClaimHand();
        tutHandTimer = DataWrapperTimestamp.GetTimestamp(HandStamp) != 0 ? LaterHandSeconds : FirstHandSeconds;
    }

    private void HideClaimHand()
    {
        tutHandComplete.SetActive(false);
        tutHandCompleteTimer = Never;
    }

    private void DismissHand()
    {
        // Only a hand that was showing counts as dismissed; otherwise the stamp would end the
        // short first wait too early.
        if (!tutHand.IsActiveSelf)
            return;

        DataWrapperTimestamp.SetTimestamp(HandStamp, TimeManager.UnixTimeNow);
        tutHand.SetActive(false);
        tutHandTimer = LaterHandSeconds;
    }
}
