/*
 * One countdown drives the hint: enabling or a new quest sets it, OnUpdate runs it down and shows
 * the quest's text, and Never parks it. The text is kept in activeTut, empty when there is none,
 * for repeating or hiding it later.
 */
using Wyldhollow.Game.Screens.Quests;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>Shows a main quest's hint as a toast, shortly after the quest begins and no popup is up.</summary>
public sealed class TextTut : Component, IMessageHandle
{
    private const float HintDelay = 2;
    /// <summary>
    /// Floats of this size are 8 apart, so subtracting a frame's fraction of a second leaves the
    /// timer where it is.
    /// </summary>
    private const float Never = 100_000_000;

    private static readonly OzmMessageType[] Topics =
        [OnSpawnQuest, OnCompleteQuest, OnProgressQuest, OnChangeLanguage];

    private string activeTut = "";
    private float timer;

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case OnSpawnQuest:
                timer = HintDelay;
                break;
            case OnCompleteQuest:
            // The guard belongs to this label alone; a completed quest ends the hint
            // unconditionally.
            case OnProgressQuest when activeTut.Length > 0 && CurrentMainQuest.IsMet:
                EndHint();
                break;
            case OnChangeLanguage when !Notify.IsNull && Notify.Instance.IsShowing:
                ShowHint();
                break;
        }
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, Topics);
        timer = HintDelay;
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Topics);

    protected override void OnUpdate()
    {
        timer -= Clock.Delta;
        // While covered, the timer goes on below zero, so the hint comes in the first uncovered
        // frame.
        if (timer > 0 || QuestUI.Instance is { IsCovered: true })
            return;

        activeTut = CurrentMainQuest.IsMet ? "" : CurrentMainQuest.Row?.tutText ?? "";
        ShowHint();
        timer = Never;
    }

    private void ShowHint()
    {
        if (activeTut.Length > 0)
            Notify.Say(activeTut);
    }

    private void EndHint()
    {
        // Also cancels a hint still counting down.
        timer = Never;
        if (activeTut.Length > 0)
            Notify.Instance.Hide(Notify.Position.BelowQuest);
        activeTut = "";
    }
}
